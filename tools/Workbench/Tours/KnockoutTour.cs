/*
 * Photographs the knock-out arena as its island shrinks, then repeats the end in a second game
 * with the square map. Where a moment may not come before the fight ends, FightUntil starts
 * further fights until it does.
 */
using Mergerie.Core;
using Mergerie.Fight;
using static Mergerie.Harness.KnockoutPlay;

namespace Mergerie.Workbench.Tours;

/// <summary>The knock-out arena from the line-up to the last scrap of island, and in its square shape.</summary>
public sealed class KnockoutTour : Tour
{
    /// <summary>
    /// ShrunkenRadius has two uses: the island size to wait for, and how near a falling rival must
    /// be to count.
    /// </summary>
    private const float ShrunkenRadius = 22, SmallestRadius = 10;

    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.EnterKnockout();
        game.Wait(1);
        studio.Save("knockout-start");
        game.FightKnockout(until: () => Me.mCustomRigibody.mForceSpeed != default);
        game.Step(6);
        studio.Save("knockout-bump");

        FightUntil(game, () => Rivals.Count > 2 && Arena.Current.Rivals<Fighter>().Exists(IsFallingNearby));
        game.LetGo();
        game.Wait(0.6f);
        studio.Save("knockout-fight");
        FightUntil(game, () => IslandRadius < ShrunkenRadius);
        studio.Save("knockout-shrunken");
        VisitSquare(studio);
    }

    private static bool IsFallingNearby(Fighter rival) => rival.mIsActioning && Me.DistanceTo(rival) < ShrunkenRadius;

    private static void FightUntil(GameDriver game, Func<bool> moment)
    {
        // If the fight is over when play stops, the moment was missed, so another is started and
        // tried.
        for (game.FightKnockout(moment); !IsOn; game.FightKnockout(moment))
            game.FightKnockoutAgain();
    }

    private static void VisitSquare(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        // The shape is chosen before entering, since the arena is built on the way in.
        ConfigManager.Fight_3_map_type = Square;
        game.EnterKnockout();
        game.JumpOffTheIsland();
        game.Wait(0.5f);
        studio.Save("knockout-square");

        // No fight lasts until the island is at its smallest, unless the fighters keep out of it.
        game.FightKnockoutAgain();
        Arena.Current.mAI.Active = false;
        Me.Owner.Position = default;
        // The shrinking takes long, so the wait is allowed 100 seconds.
        game.WaitUntil(() => IslandRadius < SmallestRadius, seconds: 100);
        studio.Save("knockout-smallest");
    }
}
