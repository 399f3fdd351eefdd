using Game;
using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.Harness;

/// <summary>What a player does in any arena, by pointer.</summary>
public static class ArenaPlay
{
    /// <summary>How far the finger is pulled from where it came down, as a share of the screen's width.</summary>
    private const float Pull = 0.14f;

    /// <summary>Obstacles are looked for this far ahead, and given this much room.</summary>
    private const float LookAhead = 5, Berth = 2.6f;

    private static readonly float[] Swerves = [0, 35, -35, 70, -70, 105, -105];

    private static Vector2 Grip => Screen.Size * new Vector2(0.5f, 0.25f);

    /// <summary>Goes from the zoo's map through the chooser into a fight, and plays until its page has started.</summary>
    public static void EnterFight(this GameDriver game, FightOffer offer)
    {
        game.Tap(game.Shown("btnBreed"));
        game.Wait(0.6f);
        game.Tap(game.AllShown<UI_cell_arena>().Single(card => card.m_fight.Page == offer.Card));
        game.WaitUntil(() => Scenes.Current == offer.Scene.ToString());
    }

    /// <summary>Holds the joystick toward a direction on the ground for one step, and keeps hold of it.</summary>
    public static void Steer(this GameDriver game, Vector3 direction)
    {
        if (!Input.Held)
            game.Press(Grip);

        // The joystick measures on the floor, so the finger goes to where that direction is seen.
        Camera camera = Camera.Main!;
        Ray ray = camera.ScreenRay(Grip);
        Vector3 ground = ray.At(-ray.Origin.Y / ray.Direction.Y);
        Vector2 way = (camera.WorldToScreen(ground + direction.Flat().Unit()).XY() - Grip).Unit();

        // A finger that lies quite still sends no moves.
        game.MoveTo(Grip + way * (Pull * Screen.Width + Time.Step % 2));
    }

    /// <summary>Steers toward a point for one step, round whatever obstacle is in the way.</summary>
    public static void HeadFor(this GameDriver game, Vector3 point)
    {
        Vector3 here = Arena.Current.Player!.Owner.Position, way = (point - here).Flat().Unit();
        game.Steer(Swerved(Swerves.FirstOrDefault(IsClear)));

        Vector3 Swerved(float degrees) => way.Turned(Angles.Euler(0, degrees, 0));
        bool IsClear(float degrees) =>
            !Probe.AnyWithin(here + Swerved(degrees) * LookAhead, Berth, LayerMask.Of(Layers.Obstacles));
    }

    public static void LetGo(this GameDriver game)
    {
        if (Input.Held)
            game.Release();
    }

    /// <summary>Walks out of the fight by the button given, and plays until the zoo is up.</summary>
    public static void LeaveFight(this GameDriver game, UiObject returnButton)
    {
        game.LetGo();
        game.Tap(returnButton);
        game.Wait(0.6f);
        game.Tap(game.Shown<UI_panel_leaveGame>().m_btn_leave);
        game.WaitForZoo();
    }

    /// <summary>Plays until the result page asks for a tap.</summary>
    public static UI_page_result WaitForResult(this GameDriver game, float seconds = 15)
    {
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_page_result>() is { m_touch.Visible: true }, seconds);
        return game.Shown<UI_page_result>();
    }

    /// <summary>Taps through the result, its eggs and their animals, collects them, and plays until the zoo is up.</summary>
    /// <param name="game">The game, at or shortly before its result page.</param>
    /// <param name="seen">Told the name of each view when it stands: "result", "eggs", "reveal" and "rewards".</param>
    /// <returns>How many eggs there were.</returns>
    public static int CollectResult(this GameDriver game, Action<string>? seen = null)
    {
        UI_page_result result = game.WaitForResult();
        seen?.Invoke("result");
        game.Tap(result.m_touch);
        game.WaitUntil(() => result.m_touch.Visible);
        seen?.Invoke("eggs");
        int eggs = int.Parse(result.m_pnlEgg.m_num.Text.TrimStart('x'));
        game.Tap(result.m_touch);

        UI_panel_reward reward = game.Shown<UI_panel_reward>();
        while (reward.m_stage.Page != "result")
        {
            game.WaitUntil(() => reward.m_touch.Visible);
            seen?.Invoke("reveal");
            game.Tap(reward.m_touch);
        }

        game.WaitUntil(() => reward.m_btnCollect is { Visible: true, Alpha: 1 });
        seen?.Invoke("rewards");
        game.Tap(reward.m_btnCollect);
        game.WaitForZoo();
        return eggs;
    }
}
