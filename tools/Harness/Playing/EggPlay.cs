using Game;
using Mergerie.Breeding;

namespace Mergerie.Harness;

/// <summary>What a player does with an egg, by pointer, from the nest to the end of the prize wheel.</summary>
public static class EggPlay
{
    public static UI_page_dan EggPage(this GameDriver game) => game.Zoo._ui.m_page_breed.m_page_egg;

    public static UI_panel_breed2 BreedPanel(this GameDriver game) => game.Zoo._ui.m_page_breed.m_pnl;

    /// <summary>All of it, with the free spin and as many more as are asked for.</summary>
    public static void OpenEgg(this GameDriver game, int id, int spins = 1)
    {
        game.PickEgg(id);
        game.FinishEgg(spins);
    }

    /// <summary>The same for an egg that has been picked.</summary>
    public static void FinishEgg(this GameDriver game, int spins)
    {
        game.CleanEgg();
        game.ShakeEgg();
        game.TakePrize();
        for (int spin = 1; spin < spins; spin++)
        {
            game.SpinAgain();
            game.TakePrize();
        }

        game.LeaveWheel();
    }

    /// <summary>In the meadow: watches the ad for more eggs.</summary>
    public static void AskForEggs(this GameDriver game)
    {
        game.Tap(game.Zoo._ui.m_egg);
        game.TapAndWatch(game.Shown<UI_Panel_yewai_AddEgg>().m_AddEgg);
    }

    /// <summary>Taps an egg of the nest, once it has arrived there.</summary>
    public static void TapEgg(this GameDriver game, int id)
    {
        game.WaitUntil(() => game.Zoo.Nest.EggAt(id) is { Active: true } egg && Tween.Of(egg).Count == 0);
        game.WaitUntil(() => Tween.Of(game.Zoo.yewaiCamera).Count == 0);
        game.Tap(game.Zoo.Nest.EggAt(id)!.Child(EggParts.Shell), game.Zoo.yewaiCam);
    }

    /// <summary>Taps an egg and plays until it lies on the workbench.</summary>
    public static void PickEgg(this GameDriver game, int id)
    {
        game.TapEgg(id);
        game.WaitUntil(() => game.CanTouch(game.BreedPanel().m_eggclear));
    }

    /// <summary>Cleans the picked egg by hand, watching ads for whatever runs out.</summary>
    public static void CleanEgg(this GameDriver game)
    {
        if (game.Zoo.Bench.Stage == EggStage.Picked)
            game.StartCleaning();
        game.WashEgg();
        while (game.EggInHand().jjx.Count > 0)
            game.GrindCrystal();
        while (game.EggInHand().zhang.Count > 0)
            game.BrushStain();
    }

    public static void StartCleaning(this GameDriver game)
    {
        game.Tap(game.BreedPanel().m_eggclear);
        game.Step();
    }

    /// <summary>Shakes the clean egg, and plays until it has burst and the wheel is spinning.</summary>
    public static void ShakeEgg(this GameDriver game)
    {
        game.WaitUntil(() => game.Zoo.Bench.Stage == EggStage.Clean);
        game.Tap(Screen.Size / 2);
        game.WaitUntil(() => game.EggPage().m_back.IsShown);
    }

    /// <summary>Waits for the wheel to stop and for the won animal's popup.</summary>
    public static UI_Panel_Egg_tanchuang AwaitPrize(this GameDriver game)
    {
        game.WaitUntil(() => game.FindShown<UI_Panel_Egg_tanchuang>() is not null);
        game.Wait(0.6f);
        return game.Shown<UI_Panel_Egg_tanchuang>();
    }

    public static void TakePrize(this GameDriver game) => game.Tap(game.AwaitPrize().m_affim);

    public static void SpinAgain(this GameDriver game) => game.TapAndWatch(game.EggPage().m_anginAni);

    public static void LeaveWheel(this GameDriver game)
    {
        game.Tap(game.EggPage().m_wancheng);
        game.Step();
    }

    /// <summary>Taps a button, and sits through its ad if one comes.</summary>
    public static void TapAndWatch(this GameDriver game, UiObject button)
    {
        game.Tap(button);
        game.Step();
        if (game.FindShown<UI_page_interlude>() is not null)
            game.WatchAd();
    }
}
