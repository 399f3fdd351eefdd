/*
 * Cleans the egg on the workbench by pointer: mud first, then crystals, then stains, in the order
 * EggPlay.CleanEgg calls for. Washing repeats until the bench leaves its washing stage, while
 * grinding and brushing each deal with one blemish a call, picking it before using the tool. Each
 * of them relies on TurnToFront to bring the spot round to the player, and needs an egg in hand.
 */
using Game;
using Mergerie.Breeding;

namespace Mergerie.Harness;

/// <summary>The gestures on the egg workbench.</summary>
public static class CleaningPlay
{
    /// <summary>The pace of a steady hand, in degrees of the egg a second.</summary>
    private const float TurnSpeed = 240;
    private const int MostTurns = 200;

    public static CreateNiCeng EggInHand(this GameDriver game) =>
        game.Zoo.Bench.targetDan?.Require<CreateNiCeng>() ?? throw new InvalidOperationException("No egg is in hand.");

    public static void StartWater(this GameDriver game) => game.Drag(game.EggPage().m_qidongshui, new Vector2(0, 200));

    /// <summary>Turns piece after piece of mud to the front until none is left, refilling the gun if need be.</summary>
    public static void WashEgg(this GameDriver game)
    {
        UI_page_dan page = game.EggPage();
        // Does one thing a pass and then looks at the bench again, so starting the water and
        // refilling use up turns too. Turns 0 to 200 are played, and the next one throws. At any
        // other stage nothing happens.
        for (int turns = 0; game.Zoo.Bench.Stage == EggStage.Washing; turns++)
        {
            if (turns > MostTurns)
                throw new InvalidOperationException($"{game.Zoo.Bench.nowNi} pieces of mud will not come off.");

            if (page.m_c2.Index == EggPages.GunReady)
                game.StartWater();
            else if (page.m_bushui.IsShown)
                game.TapAndWatch(page.m_bushui.m_congneng);
            else
                game.WashOnce();
        }
    }

    /// <summary>Turns the nearest piece of mud into the jet.</summary>
    public static void WashOnce(this GameDriver game)
    {
        // The front of the egg is toward negative Z, as in TurnToFront, so the piece with the
        // smallest Z needs the least turning. With no active piece left, the method only waits,
        // which lets the game move on to its next stage.
        IEnumerable<Vector3> mud = game.EggInHand().Owner.Child(EggParts.Mud).Children
            .Where(piece => piece.Active).Select(piece => piece.PointToWorld(piece.Require<MeshView>().Mesh.Bounds.Center));
        if (mud.Any())
            game.TurnToFront(mud.MinBy(piece => piece.Z));
        game.Wait(0.1f);
    }

    public static void PickCrystal(this GameDriver game)
    {
        SceneObject crystal = game.EggInHand().Owner.Child(EggParts.Crystals).Children[0];
        game.TurnToFront(crystal.Position);
        game.Tap(crystal, game.Zoo.Bench.Rig.Tools.eggCamera);
    }

    public static void PickStain(this GameDriver game, int stain = 0)
    {
        CreateNiCeng egg = game.EggInHand();
        SceneObject shell = egg.Owner.Child(EggParts.Shell);
        // A stain is kept in pixels of the dirt mask. Dividing by the mask's size gives a UV, and
        // the vertex with the nearest UV stands in for the stain's place on the shell.
        Vector2 uv = egg.zhang[stain] / new Vector2(EggDirt.MaskWidth, EggDirt.MaskHeight);
        Vector3 spot = shell.Require<MeshView>().Mesh.Vertices.MinBy(vertex => Vector2.Distance(vertex.Uv, uv)).Position;
        game.TurnToFront(shell.PointToWorld(spot));
        // Worked out afresh, because the egg has turned since the spot was last placed in the
        // world.
        game.Tap(game.Zoo.Bench.Rig.Tools.eggCamera.WorldToScreen(shell.PointToWorld(spot)).XY());
    }

    public static void GrindCrystal(this GameDriver game)
    {
        game.PickCrystal();
        game.UseTool(game.EggPage().m_chuli.m_ShaPan);
    }

    public static void BrushStain(this GameDriver game)
    {
        game.PickStain();
        game.UseTool(game.EggPage().m_chuli.m_ShuaZI);
    }

    /// <summary>Drags the egg sideways and then up or down, until a point of it faces the player.</summary>
    public static void TurnToFront(this GameDriver game, Vector3 point)
    {
        // Front is a heading of 180 degrees, and one pixel of drag counts as one degree. A point
        // at X = 1, Z = 0 has heading 90, so it takes 90 pixels sideways in 90 / 240 = 0.375 s.
        // The vertical drag is worked out beforehand too, so it relies on the sideways turn
        // keeping the point's height.
        Vector3 way = (point - game.EggInHand().Owner.Position).Unit();
        float across = -Angles.Difference(MathF.Atan2(way.X, way.Z) * Angles.ToDegrees, 180);
        float up = -MathF.Asin(way.Y) * Angles.ToDegrees;

        // Below the egg, where a press picks nothing.
        game.Press(Screen.Size * new Vector2(0.5f, 0.25f));
        game.MoveTo(Input.Position + new Vector2(across, 0), MathF.Abs(across) / TurnSpeed);
        game.MoveTo(Input.Position + new Vector2(0, up), MathF.Abs(up) / TurnSpeed);
        game.Release();
    }

    private static void UseTool(this GameDriver game, UiObject tool)
    {
        game.Tap(tool);
        // The first tap may bring up the refill offer instead of using the tool, so the tool is
        // tapped again after the refill.
        if (game.EggPage().m_AddTool.IsShown)
        {
            game.TapAndWatch(game.EggPage().m_AddTool.m_buhuo);
            game.Tap(tool);
        }

        game.WaitUntil(() => game.Zoo.Bench.Rig.Tools.isready);
        game.Step();
    }
}
