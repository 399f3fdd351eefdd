/*
 * Photographs the hearts arena in four separate games: a Strike fight followed by kill count, a
 * Lunge attack, the guided start and a walk round the edges. FightHearts plays until its condition
 * holds, so pictures hang on the state of the fight and not on a fixed time.
 */
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;
using static Mergerie.Harness.HeartsPlay;

namespace Mergerie.Workbench.Tours;

/// <summary>The hearts arena under both rules, and its setting from end to end.</summary>
public sealed class HeartsTour : Tour
{
    /// <summary>
    /// Visited in this order in one game. Larger Z is north and larger X is east.
    /// </summary>
    private static readonly (string Label, Vector3 Place)[] Edges =
    [
        ("south", new(20, 0, -94)), ("south-east", new(94, 0, -94)), ("east", new(90, 0, 20)), ("gate", new(0, 0, 88)),
        ("north-west", new(-94, 0, 94)),
    ];

    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.EnterHearts(FightOffer.Strike);
        game.Wait(2);
        studio.Save("hearts-start");
        // Wants the shield and a rival within reach at the same moment, so that both are in the
        // picture.
        game.FightHearts(until: () => Me.IsBuffValid(NEW_BUFF_TYPE.DEFENCE) && Me.NearestInReach() is not null);
        game.Step();
        studio.Save("hearts-shielded");
        game.FightHearts(until: () => Me.KillNum >= 4);
        studio.Save("hearts-strike");
        // Coming within 7 units is enough.
        game.WalkTo(new Vector3(25, 0, 19), within: 7);
        game.Wait(0.4f);
        studio.Save("hearts-tower");
        game.FightHearts(until: () => game.Player.totalKillNum >= 12);
        game.Wait(0.5f);
        studio.Save("hearts-last-few");

        VisitLunge(studio);
        VisitTutorial(studio);
        VisitEdges(studio);
    }

    private static void VisitTutorial(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        // The lesson is set before the arena is entered, so that the fight starts with it.
        game.SetArenaTutorial(FightMode.Lunge, Lesson.Move);
        game.EnterHearts(FightOffer.Lunge);
        game.Wait(3);
        studio.Save("hearts-guided");
    }

    private static void VisitLunge(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.EnterHearts(FightOffer.Lunge);
        // All three must hold at once, and there is no wait before the picture that could lose the
        // moment.
        game.FightHearts(until: () => Me.KillNum >= 1 && Me.IsCharged && Me.NearestAhead() is not null);
        studio.Save("hearts-lunge");
    }

    private static void VisitEdges(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.EnterHearts(FightOffer.Strike);
        using ContactSheet sheet = studio.NewSheet("hearts-edges", columns: 5, cellWidth: 384, cellHeight: 682);
        foreach ((string label, Vector3 place) in Edges)
        {
            game.WalkTo(place);
            sheet.AddScreen(label);
        }
    }
}
