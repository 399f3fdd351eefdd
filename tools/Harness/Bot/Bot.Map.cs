using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

// Coins, fences and the warehouse.
public sealed partial class Bot
{
    /// <summary>The venues stop earning after a minute, and a player goes round about that often.</summary>
    private static readonly TimeSpan BetweenRounds = TimeSpan.FromSeconds(50);

    private TimeSpan nextRound;

    private IEnumerable<ZooRoom> Venues => game.Map.Owner.AllInTree<ZooRoom>();

    private ZooRoomCell? NextFence =>
        game.Map.Owner.AllInTree<ZooRoomCell>().Where(fence => fence.mStatus == ZOO_STATUS.Buy).MinBy(fence => fence.Price);

    private IEnumerable<CZooV2MonsterDetail> Spares => Player.CreaturesIn(PlayerDataModel.Warehouse);

    private List<Home> Homes => [..
        from fence in game.Map.Owner.AllInTree<ZooRoomCell>()
        where fence.mStatus == ZOO_STATUS.OPEN
        select new Home(fence.roomIdx, fence.roomCellIdx, fence.animalIdx, fence.Creature?.mMonster.Rate() ?? 0)];

    private bool TryCollect()
    {
        if (Times.Now < nextRound)
            return false;

        Collect();
        return true;
    }

    private void Collect()
    {
        Times.Begin(Pursuit.Coins);
        GoToTheMap();
        foreach (ZooRoom venue in Venues.Where(venue => venue.EarnCoins > 0))
        {
            GoToVenue(venue.roomIdx);
            game.TapCoins();
        }

        game.WaitForCoinsToLand();
        nextRound = Times.Now + BetweenRounds;
    }

    private bool TryBuyFence()
    {
        if (NextFence is not { } fence || fence.Price > Player.Money)
            return false;

        Times.Begin(Pursuit.Fences);
        GoToVenue(fence.roomIdx);
        game.BuyFence(fence.roomCellIdx);
        Times.NoteFence(fence);
        game.WaitUntil(() => fence.mStatus == ZOO_STATUS.OPEN);
        inspector.ExpectGrowth();
        game.GreetNewVenue();
        return true;
    }

    private bool TryPlace()
    {
        var moves =
            from creature in Spares
            from home in Homes
            where creature.DescendsFrom(home.Species) && creature.Rate() > home.Rate
            select (creature, home, gain: creature.Rate() - home.Rate);
        if (moves.OrderByDescending(move => move.gain).ToList() is not [var best, ..])
            return false;

        Times.Begin(Pursuit.Placing);
        GoToVenue(best.home.Venue);
        game.PlaceCreature(best.creature, best.home.Fence);
        Finding.Unless(best.creature.roomIdx == best.home.Venue, $"Creature {best.creature.id} cannot be placed.");
        return true;
    }

    /// <summary>A spare is kept while it would do for the fence that is next to be bought, and there is room for it.</summary>
    private bool TrySell()
    {
        CZooV2MonsterDetail? kept = Spares.Where(spare => spare.DescendsFrom(NextFence?.animalIdx ?? 0)).MaxBy(spare => spare.Rate());
        List<CZooV2MonsterDetail> unwanted = [.. Spares.Where(spare => spare != kept)];
        if (unwanted.Count == 0 || !Player.IsWarehouseFull)
            return false;

        Times.Begin(Pursuit.Warehouse);
        GoToTheMap();
        game.OpenWarehouse();
        unwanted.ForEach(game.SellCreature);
        game.LeaveWarehouse();
        return true;
    }

    private void BuySlots()
    {
        Times.Begin(Pursuit.Warehouse);
        GoToTheMap();
        game.OpenWarehouse();
        game.BuySlots();
        game.LeaveWarehouse();
    }

    private void GoToVenue(int venue)
    {
        GoToTheMap();
        if (game.ShownVenue() != venue)
            game.TapVenueInList(venue);
    }

    private void GoToTheMap()
    {
        if (game.Zoo.Mode == ZooMode.Breed)
            game.LeaveThePlatform();
        game.WaitUntil(game.IsHome);
    }
}
