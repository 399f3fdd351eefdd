using Mergerie.Fight;

namespace Mergerie.Zoo;

/// <summary>A coin that lies on a road until the player taps it.</summary>
public sealed class ZooCoin : Component
{
    /// <summary>The venue that earned the coin.</summary>
    private ZooRoom mZooRoom = null!;

    /// <summary>The venue in which the coin lies.</summary>
    public int roomIdx { get; private set; }

    public void setCoin(int room, ZooRoom coinRoom) => (roomIdx, mZooRoom) = (room, coinRoom);

    public float GetCoinValue() => mZooRoom.GetCoinValue();

    /// <summary>Hides the coin for some seconds, after which it drops onto the road.</summary>
    public void setDelayShow(float time)
    {
        Owner.Active = false;
        Tween.After(time, () => Owner.Active = true).For(Owner);
    }

    /// <summary>Collects the coin. The flying coin that takes its place pays its value.</summary>
    public void touchCoin()
    {
        // The flight starts from where the coin lies, so the event goes first.
        EventManager.Instance.DispatchEvent(ZooEvents.FlyCoin3d, Owner, GetCoinValue());
        FightManager.inst.recycleByType(EFFECT_TYPE.COIN, Owner);
        mZooRoom.EarnCoins--;
        if (ConfigManager.CoinEarnByTourist)
            mZooRoom.EarnCoinsCarage--;
    }

    protected override void OnCreate() => Owner.Tag = UIDefine.TAG_MapCoin;
}
