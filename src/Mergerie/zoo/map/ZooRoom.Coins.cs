using Mergerie.Fight;

namespace Mergerie.Zoo;

// How earned coins get onto the roads.
public sealed partial class ZooRoom
{
    private const float CoinScale = 3;
    private const float LongestCoinDelay = 0.8f;
    private const int MostWaitingCoins = 2000;

    /// <summary>For each coin that waits here for a tourist to drop it, the venue that earned it.</summary>
    private readonly Queue<ZooRoom> mCoinCarageCacheSourceList = [];

    private SceneObject mViewRoads = null!;

    /// <summary>The coins that wait here for a tourist.</summary>
    public int CoinCarageCache => mCoinCarageCacheSourceList.Count;

    /// <summary>A tourist who has looked at <paramref name="room"/> drops the oldest coin that waits there.</summary>
    public static void genATouristCoin(Vector3 pos, ZooRoom room)
    {
        if (!ByTourists || !room.mCoinCarageCacheSourceList.TryDequeue(out ZooRoom? earner))
            return;

        earner.EarnCoinsCarage++;
        earner.LayCoin(pos, earner);
    }

    private void LayStoredCoins()
    {
        for (int i = 0; i < mEarnCoinCarage; i++)
            LayCoin(Roads.RandomPoint(mViewRoads), this);
        DropCoins(mEarnCoins - mEarnCoinCarage);
    }

    private void DropCoins(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ZooRoom host = ConfigManager.CoinAllowGenInOtherRoom ? DrawVenueByCreatures() : this;
            if (ByTourists)
                host.mCoinCarageCacheSourceList.Enqueue(this);
            else
                host.LayCoin(Roads.RandomPoint(host.mViewRoads), this);
        }
    }

    /// <summary>Any venue of the map, each as likely as it has creatures.</summary>
    private ZooRoom DrawVenueByCreatures()
    {
        List<ZooRoom> lots = [.. (Owner.Parent?.AllInTree<ZooRoom>() ?? [])
            .SelectMany(venue => Enumerable.Repeat(venue, Player.GetZooV2MonsterList(venue.roomIdx).Count))];
        return lots.Count == 0 ? this : lots[(int)(QuarUtils.Random() * lots.Count)];
    }

    private void LayCoin(Vector3 point, ZooRoom earner)
    {
        SceneObject piece = FightManager.inst.AttachEffect(mViewCoins, EFFECT_TYPE.COIN);
        piece.LocalScale = new Vector3(CoinScale);
        piece.Position = point;

        ZooCoin coin = piece.GetOrAdd<ZooCoin>();
        coin.setCoin(roomIdx, earner);
        coin.setDelayShow(Chance.Range(0, LongestCoinDelay));
    }
}
