/*
 * Plays one egg through from the meadow to the wheel, saving pictures named breed-… on the way,
 * and ends with the offer of a new egg. Run sets the two fields first, since the Visit methods,
 * Shoot and Page work on them. The visits continue one another in the same game, so their order
 * cannot change.
 */
using Game;
using Mergerie.Breeding;

namespace Mergerie.Workbench.Tours;

/// <summary>The meadow and its offer, then one egg with every kind of dirt, from the nest to the prize wheel.</summary>
public sealed class BreedAreaTour : Tour
{
    private const int RedEgg = 2;

    private Studio studio = null!;
    private GameDriver game = null!;

    private UI_page_dan Page => game.EggPage();

    public override void Run(Studio studio)
    {
        this.studio = studio;
        game = studio.StartZoo(player =>
        {
            player.CompleteVenues(3);
            // With one brush to start with, the second tap on m_ShuaZI in VisitTools brings up the
            // top-up offer.
            player.ShuaZiNum = 1;
            Array.ForEach([13, 24, 35, 6], animal => player.AddAnimalForZooV2(animal, 1));
        });
        game.GoToTheWild();
        Shoot("meadow", after: 2);
        game.PickEgg(RedEgg);
        Shoot("egg-picked", after: 0.5f);
        VisitWashing();
        VisitTools();
        VisitOpening();
        VisitWheel();
        game.Tap(game.Zoo._ui.m_egg);
        Shoot("new-egg-offer", after: 0.4f);
        game.TapAndWatch(game.Zoo._ui.m_page_breed.m_AddEgg.m_AddEgg);
        Shoot("new-egg", after: 1.65f);
    }

    /// <summary>
    /// The wait comes before the picture, so the time counts from the last action.
    /// </summary>
    private void Shoot(string name, float after)
    {
        game.Wait(after);
        studio.Save("breed-" + name);
    }

    private void VisitWashing()
    {
        game.StartCleaning();
        Shoot("wash-ready", after: 0.4f);
        game.StartWater();
        game.Wait(1.5f);
        game.WashOnce();
        Shoot("wash", after: 0.05f);
        // The moment of the refill depends on play, so this waits for its panel and not for a set
        // time.
        game.WaitUntil(() => Page.m_bushui.IsShown);
        Shoot("wash-refill", after: 0.4f);
        game.WashEgg();
        Shoot("washed", after: 0.25f);
    }

    private void VisitTools()
    {
        game.Wait(1);
        game.PickCrystal();
        Shoot("crystal-picked", after: 0.2f);
        game.Tap(Page.m_chuli.m_ShaPan);
        Shoot("grind", after: 0.6f);
        game.Wait(1.2f);
        // The egg is asked for again on each pass, and the loop ends when its jjx list is empty.
        while (game.EggInHand().jjx.Count > 0)
            game.GrindCrystal();
        game.PickStain();
        Shoot("stain-picked", after: 1);
        game.Tap(Page.m_chuli.m_ShuaZI);
        Shoot("scrub", after: 0.8f);
        game.Wait(1.5f);
        game.PickStain();
        game.Tap(Page.m_chuli.m_ShuaZI);
        Shoot("tool-top-up", after: 0.4f);
        game.Tap(Page.m_AddTool.m_giveup);
        while (game.EggInHand().zhang.Count > 0)
            game.BrushStain();
    }

    private void VisitOpening()
    {
        Shoot("clean", after: 1.5f);
        game.Tap(Screen.Size / 2);
        // Taken 0.4 seconds before the opening ends. The next picture follows 0.62 seconds later,
        // 0.22 seconds after the end.
        Shoot("cracking", after: EggParts.OpeningSeconds - 0.4f);
        Shoot("burst", after: 0.62f);
    }

    private void VisitWheel()
    {
        game.AwaitPrize();
        Shoot("prize", after: 0);
        game.TakePrize();
        game.SpinAgain();
        game.TakePrize();
        Shoot("wheel", after: 0.2f);
        game.LeaveWheel();
    }
}
