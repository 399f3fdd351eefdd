namespace Mergerie.Fight;

/// <summary>A handful of coins that stands for a sum.</summary>
public static class CoinShower
{
    public const int MostCoins = 20;

    /// <summary>The coins set off one by one within this many seconds.</summary>
    public const float Stagger = 0.3f;

    /// <summary>Where a fight's reward flies to.</summary>
    public static Vector2 FightCounter => new(219, 68);

    /// <summary>How many coins fly for a sum: none when it is worth less than one.</summary>
    public static int CountFor(float amount) => (int)Math.Min(amount / ConfigManager.EARN_COIN_RATIO, MostCoins);

    /// <summary>Flies the coins of a sum. The last one carries <paramref name="landed"/>.</summary>
    public static void Fly(float amount, Vector2 from, Vector2 to, Action landed)
    {
        for (int left = CountFor(amount); left > 0; left--)
        {
            FlyCoinComponent coin = FightManager.inst.createAFlyCoinUIWithUIPos(from);
            coin.flyToCollect(to, left == 1 ? landed : null, QuarUtils.Random() * Stagger);
        }
    }
}
