using Game;
using Mergerie.Fight;

namespace Mergerie.Zoo;

/// <summary>Coins on their way to the counter. Each is paid once: when it lands, or sooner by <see cref="PayAll"/>.</summary>
public sealed class FlyingCoins(UI_page_main ui)
{
    private const int FewestInAShow = 6;
    private const int CoinsPerShowCoin = 10;
    private const float ShowStagger = 0.2f;

    private readonly List<Debt> owed = [];

    /// <summary>Runs whenever a batch has landed.</summary>
    public Action? coinColletAct { get; set; }

    private Vector2 Counter => ui.m_goldIcon.ToRoot(ui.m_goldIcon.Size / 2);

    public void ListenThrough(ListeningComponent page)
    {
        page.Listen(ZooEvents.FlyCoin, onFlyCoinAction);
        page.Listen(ZooEvents.FlyCoin3d, onFlyCoin3dAction);
        page.Listen(GameEvents.AddCoinsWithAction, onBatchAddCoinMoney);
    }

    /// <summary>A show of coins, for a sum that has been paid already.</summary>
    public void CoinAni(int coinNum, Vector2 pos)
    {
        for (int left = Math.Clamp(coinNum / CoinsPerShowCoin, FewestInAShow, CoinShower.MostCoins); left > 0; left--)
            __flyCoinActionWithUIPos(pos, QuarUtils.Random() * ShowStagger);
    }

    /// <summary>Pays for every coin still in the air, because the game may not be there when it lands.</summary>
    public void PayAll()
    {
        while (owed is [.., Debt last])
            Pay(last);
    }

    private void __flyCoinActionWithUIPos(Vector2 pos, float delay) =>
        FightManager.inst.createAFlyCoinUIWithUIPos(pos).flyToCollect(Counter, null, delay);

    private void onFlyCoinAction(EventContext context) =>
        FlyFrom((SceneObject)context.Data!, ConfigManager.EARN_COIN_RATIO, delay: (float)context.Initiator!);

    private void onFlyCoin3dAction(EventContext context) =>
        FlyFrom((SceneObject)context.Data!, (float)context.Initiator!, delay: QuarUtils.Random() * CoinShower.Stagger);

    private void FlyFrom(SceneObject source, float value, float delay) =>
        FightManager.inst.createAFlyCoinUI(source).flyToCollect(Counter, PayOnLanding(value), delay);

    private void onBatchAddCoinMoney(EventContext context)
    {
        float amount = (float)context.Data!;
        if (CoinShower.CountFor(amount) <= 0)
            return;

        Action landed = PayOnLanding(amount) + (() => coinColletAct?.Invoke());
        CoinShower.Fly(amount, context.Initiator as Vector2? ?? ui.Size / 2, Counter, landed);
    }

    private Action PayOnLanding(float amount)
    {
        var debt = new Debt((long)amount);
        owed.Add(debt);
        return () => Pay(debt);
    }

    private void Pay(Debt debt)
    {
        if (!owed.Remove(debt))
            return;

        PlayerDataModel.Instance.Money += debt.Coins;
        ui.m_t1.Play();
    }

    /// <summary>A class, since two debts of the same size are still two debts.</summary>
    private sealed class Debt(long coins)
    {
        public long Coins => coins;
    }
}
