/*
 * Runs the bot's errands on the map: coins, fences, placing and selling. Each Try method first
 * judges from the game's state whether there is something to do, and returns false before it
 * touches the screen if not. Otherwise it books the time, goes to the map or a venue on it, acts
 * and returns true, which ends the turn.
 */
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

// Coins, fences and the warehouse.
public sealed partial class Bot
{
    /// <summary>Half of what a venue holds: with this many lying anywhere, it is time for a round.</summary>
    private const int CoinsWorthARound = 10;

    /// <summary>The zoo earns only while its map is shown, so the bot stays there for a fence that is no further off than this.</summary>
    private const float SecondsWorthWaiting = 120;

    private IEnumerable<ZooRoom> Venues => game.Map.Owner.AllInTree<ZooRoom>();

    /// <summary>
    /// The cheapest fence on sale, or null when there is none.
    /// </summary>
    private ZooRoomCell? NextFence =>
        game.Map.Owner.AllInTree<ZooRoomCell>().Where(fence => fence.mStatus == ZOO_STATUS.Buy).MinBy(fence => fence.Price);

    private IEnumerable<CZooV2MonsterDetail> Spares => Player.CreaturesIn(PlayerDataModel.Warehouse);

    private List<Home> Homes => [..
        from fence in game.Map.Owner.AllInTree<ZooRoomCell>()
        where fence.mStatus == ZOO_STATUS.OPEN
        select new Home(fence.roomIdx, fence.roomCellIdx, fence.animalIdx, fence.Creature?.mMonster.Rate() ?? 0)];

    private bool TryCollect()
    {
        // One venue with 10 coins starts a round, which then also takes in venues with fewer.
        if (Venues.All(venue => venue.EarnCoins < CoinsWorthARound))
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
    }

    private bool TrySaveUp()
    {
        if (NextFence is not { } fence)
            return false;

        // Coins still lying about count as money: a price of 1000 with 600 in hand and 250 lying
        // leaves 150 missing. At 1 coin a second that takes over 120 seconds, so a bot that likes
        // fights goes to one; at 2 it stays.
        float missing = fence.Price - Player.Money - Venues.Sum(venue => venue.EarnCoins * venue.GetCoinValue());
        if (LikesFights && missing > SecondsWorthWaiting * game.Zoo.getNowEarnEvyMinute())
            return false;

        Times.Begin(Pursuit.Coins);
        GoToTheMap();
        // Collecting lets TryBuyFence succeed on a later turn. Otherwise it is enough to be on the
        // map while time passes.
        if (missing <= 0)
            Collect();
        return true;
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
        // The gain must be above 0, so a replaced creature is not swapped back. A spare rated 5
        // gains 5 at an empty fence but 2 at one rated 3, so the empty one wins.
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

    /// <summary>The best spare that would do for the next fence is kept.</summary>
    private bool TrySell()
    {
        // With no fitting spare this is null, and the whole warehouse is sold. TryPlace has had
        // its chance earlier in the turn.
        CZooV2MonsterDetail? kept = Spares.Where(spare => spare.DescendsFrom(NextFence?.animalIdx ?? 0)).MaxBy(spare => spare.Rate());
        List<CZooV2MonsterDetail> unwanted = [.. Spares.Where(spare => spare != kept)];
        if (unwanted.Count == 0)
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
