namespace Mergerie.Harness;

/// <summary>The choices of a player who makes them by chance. They never touch the game's own source of chance.</summary>
internal static class Dice
{
    public static bool Odds(this Random dice, double chance) => dice.NextDouble() < chance;

    public static float Between(this Random dice, float low, float high) => float.Lerp(low, high, dice.NextSingle());

    /// <summary>Any one of them; none of none.</summary>
    public static T? Any<T>(this Random dice, IEnumerable<T> things) => dice.Shuffled(things).FirstOrDefault();

    public static T[] Shuffled<T>(this Random dice, IEnumerable<T> things)
    {
        T[] all = [.. things];
        dice.Shuffle(all);
        return all;
    }
}
