/*
 * Choose draws an errand by weight and hands it back without running it; the caller invokes it.
 * Merge, Place, Sell and BuyFence look for their target in the current state first, and return
 * before touching a screen if there is none. Merge passes a collapsed fusion to AnswerCollapse and
 * goes on with the outcome that it returns. The fights counter carries over from one errand to the
 * next.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>Things to do with a purpose, each from the map. One that makes no sense just now comes to nothing.</summary>
internal sealed class Errands(GameDriver game, Random dice)
{
    /// <summary>
    /// Starts at a random arena and rises by one with each fight. With three arenas and a start of
    /// 2, the order would be 2, 0, 1.
    /// </summary>
    private int fights = dice.Next(FightOffer.All.Count);

    private PlayerDataModel Player => game.Player;

    /// <summary>The more often an errand is named, the more often it is run.</summary>
    public Action Choose() => Player.AniNum > EggBench.MostAnimals && dice.Odds(0.4) ? Merge : dice.Any<Action>(
        [Merge, Merge, Merge, OpenEgg, OpenEgg, OpenEgg, Place, Place, Place, Sell, BuyFence, BuySlots, Collect, Fight, Fight])!;

    public void Merge()
    {
        if (dice.Shuffled(game.FreeAnimals().Select(animal => animal.idx)) is not [int left, int right, ..])
            return;

        // A kind is paired with itself only when more than one is held, and then half the time.
        if (Player.GetAnimalNumForZooV2(left) > 1 && dice.Odds(0.5))
            right = left;
        game.GoToTheWild();
        game.FillPlatform(left, right);
        game.PressMerge();
        if (!game.Zoo.m_mergeUI.Exists())
            return;

        MergeOutcome outcome = game.WatchFusion();
        if (outcome == MergeOutcome.Collapsed)
            outcome = AnswerCollapse();

        if (outcome == MergeOutcome.Done)
            game.LeaveMergePage();
        else if (dice.Odds(0.5))
            game.TapAndWatch(game.Shown<UI_Panel_yewai_BaoLiuSuCai>().m_AddEgg);
    }

    public void OpenEgg()
    {
        // Above this same limit Choose leans towards Merge: 0.4 + 0.6 × 3/15, or 52% of draws.
        if (Player.AniNum > EggBench.MostAnimals)
            return;

        game.GoToTheWild();
        if (Player.Energy == 0)
            game.AskForEggs();

        int egg = dice.Any(Enumerable.Range(0, EggNest.Capacity).Where(id => game.Zoo.Nest.EggAt(id) is not null));
        // Next leaves out its upper bound, so the other 30% spin from 2 up to WheelDraw.Places
        // times.
        game.OpenEgg(egg, spins: dice.Odds(0.7) ? 1 : dice.Next(2, WheelDraw.Places + 1));
    }

    public void Place()
    {
        // Pairs every fence with each warehouse creature that fits it, so a fence with three
        // fitting creatures is three times as likely as one with a single creature.
        var choices =
            from home in new Holdings(game.Runtime.Save).Fences
            from creature in Player.CreaturesIn(PlayerDataModel.Warehouse)
            where creature.DescendsFrom(game.Map.Fence(home.Venue, home.Fence).animalIdx)
            select new { home, creature };
        if (dice.Any(choices) is not { } choice)
            return;

        game.SwipeToVenue(choice.home.Venue);
        game.PlaceCreature(choice.creature, choice.home.Fence);
    }

    public void Sell()
    {
        if (dice.Any(game.Zoo.Warehouse.List.Cards) is not { } card)
            return;

        game.OpenWarehouse();
        game.SellCreature(card.Creature);
    }

    public void BuyFence()
    {
        if (dice.Any(game.Map.Owner.AllInTree<ZooRoomCell>().Where(fence => fence.mStatus == ZOO_STATUS.Buy)) is not { } fence)
            return;

        game.SwipeToVenue(fence.roomIdx);
        game.BuyFence(fence.roomCellIdx);
        // The panel for more coins means that the purchase did not go through, and the wait below
        // would be for a change that is not coming.
        if (game.FindShown<UI_panel_addCoin>() is not null)
            return;

        game.WaitUntil(() => fence.mStatus != ZOO_STATUS.Buy);
    }

    public void Collect()
    {
        game.Wait(dice.Between(0, 5));
        game.TapCoins();
    }

    private void BuySlots()
    {
        game.OpenWarehouse();
        game.TapAndWatch(game.AskForSlots().m_unlock);
    }

    /// <summary>
    /// Of collapses, 25% take the automatic way, 52.5% (0.75 × 0.7) are repaired in the laboratory,
    /// and 22.5% run out of energy and are given up.
    /// </summary>
    private MergeOutcome AnswerCollapse()
    {
        if (dice.Odds(0.25))
        {
            game.TapAndWatch(game.Shown<UI_Panel_DNA_jinggao>().m_auto);
            return game.WatchFusion();
        }

        game.EnterLaboratory();
        if (dice.Odds(0.7))
        {
            game.RepairDna();
            return game.WatchFusion();
        }

        game.WaitForEnergyToRunOut();
        game.Tap(game.Zoo.DnaPage.m_giveup);
        game.WaitUntil(() => game.Zoo.m_mergeUI!.IsGone);
        return MergeOutcome.Failed;
    }

    /// <summary>The arenas take turns, so that none is missed.</summary>
    private void Fight()
    {
        game.EnterFight(FightOffer.All[fights++ % FightOffer.All.Count]);
        // Holds on while the fight is ready but has no player yet, since Brawling.IsOn is false
        // until there is one.
        game.WaitUntil(() => FightManager.inst.State != FightStateType.Ready || Arena.Current.Player is not null);
    }
}
