using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>Tells where in the game a player is.</summary>
internal static class Places
{
    public static bool IsInArena => Offer is not null;

    /// <summary>The name of the fight that is on.</summary>
    public static string Arena => $"arena {Offer!.Card}";

    public static FightOffer? Offer =>
        FightOffer.All.FirstOrDefault(offer => Scenes.Current == offer.Scene.ToString() && ConfigManager.New_Fight == offer.Mode);

    public static string Current => IsInArena ? Arena : PageGameMainNew.ins switch
    {
        null or { IsReady: false } => "loading",
        _ when Tutorial.IsRunning => "tutorial",
        { isDna: true } => "laboratory",
        { m_mergeUI.IsGone: false } => "merge page",
        { Bench.Stage: EggStage.Opened } => "prize wheel",
        { Bench.isEgg: true } => "egg cleaning",
        { Mode: ZooMode.Breed } => "meadow",
        { Mode: ZooMode.CloseUp } => "close-up",
        { Mode: ZooMode.Warehouse } => "warehouse",
        _ => "map",
    };

    /// <summary>On the zoo's map, past the tutorial, with nothing in the way.</summary>
    public static bool IsHome(this GameDriver game) =>
        Current == "map" && game.CanTouch(game.Zoo._ui.m_mainBtm.m_btnZoo) && game.CanTouch(game.Zoo._ui.m_scrollPnl)
        && game.FindShown<UI_page_interlude>() is null;
}
