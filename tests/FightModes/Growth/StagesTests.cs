/*
 * Plays growth fights to check what a stage change does to rivals, bites, world and props, along
 * with growth in the last stage, walls and landmarks. The first test keeps the stocked arena
 * because it counts rivals; the others call EnterEmptyArena, so that no spawned rival disturbs the
 * masses and places they compare. A change is started by writing Map.NowStage or by raising the
 * player's mass, and it runs over game time, so a test has to wait before it reads the end state.
 */
using System.Runtime.CompilerServices;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Growth;
using static Mergerie.Harness.GrowthPlay;

namespace Mergerie.Tests.FightModes.Growth;

public sealed class StagesTests : GrowthFixture
{
    [Fact]
    public void TheClassesAreToppedUpAfterAKillAndAfterAStageChange()
    {
        game.EnterGrowth();
        Assert.Equal([20, 8, 2], Census());

        Eater.attackTarget(Rivals.First(Eater.CouldEat));
        game.Wait(0.3f);
        Assert.Equal([20, 8, 2], Census());

        // Taken before the growth, so that these are the very rivals the change must remove and
        // not their replacements.
        List<AIFighter4> outgrown = Rivals.FindAll(rival => rival.NowStage == 0);
        game.GrowTo(2);
        Assert.Equal([20, 8, 2], Census());
        Assert.All(outgrown, rival => Assert.True(rival.IsGone));
        Assert.All(Rivals, rival => Assert.Equal(MassOf(rival.NowStage), rival.Mass));

        static int[] Census() => [.. SizeClass.All.Select(size => Rivals.Count(rival => rival.StageOffsetOrigin == size.Offset))];
    }

    [Fact]
    public void AStageChangeFinishesBitesShrinksTheWorldAndBringsEveryoneBack()
    {
        EnterEmptyArena();
        AIFighter4 eater = Rival(10, new(60, 0, 0)), victim = Rival(10, new(-60, 0, 0));
        eater.attackTarget(victim);
        // No step is played between this assignment and the check, so the change itself must
        // finish the bite: the eater holds 10 + 10 = 20 at once.
        Map.NowStage = 2;
        Assert.Equal((20, true, false), (eater.Mass, victim.mIsDie, eater.mIsAttacking));

        // Asked for while the change to stage 2 is still running, stage 3 is not taken up: the
        // arena settles in 2.
        Map.NowStage = 3;
        game.Wait(2.6f);
        Assert.Equal((2, false), (Map.mNowStage, Map.IsTranstion()));
        // The world shrinks to a third around the origin, which takes the eater from x = 60 to x =
        // 20.
        Near.Equal(new Vector3(20, 0, 0), eater.Owner.Position, tolerance: 0.1f);
        Near.Equal(new Vector3(0.6f), eater.mBodyView.Scale);
        Near.Equal(Vector3.One, Eater.mBodyView.Scale);
        SceneObject shown = Assert.Single(Map.Owner.Child("Lvs").Children, stage => stage.Active);
        // An inactive prop yields a zero vector and fails, so landmarks must be both active and
        // back at full scale.
        Assert.All(shown.Child("Landmarks").Children, prop => Near.Equal(Vector3.One, prop.IsActive ? prop.Scale : default));
    }

    [Fact]
    public void OnlyTheWorldsInSightOrNextKeepTheirPropsAndTheFlashHidesTheReturnOfMemory()
    {
        EnterEmptyArena();
        // Only weak references are held, and PropsOf is not inlined, so no local of this method
        // keeps the vertices alive through the collections below.
        WeakReference[] first = PropsOf(1), third = PropsOf(3);
        Runtime.Current.HidesAStall = false;

        Map.NowStage = 2;
        game.Step();
        GC.Collect();
        Assert.All(first, props => Assert.True(props.IsAlive));
        Assert.False(Runtime.Current.HidesAStall);

        // The first world goes at the height of the flash.
        game.Wait(3);
        Assert.True(Runtime.Current.HidesAStall);
        GC.Collect();
        Assert.All(first, props => Assert.False(props.IsAlive));
        Assert.All(third, props => Assert.True(props.IsAlive));
    }

    /// <summary>The triangles of a stage's props, made again if they had gone.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] PropsOf(int stage) =>
    [
        .. Map.Owner.Child("Lvs").Children[stage - 1].Child("Module").AllInTree<MeshView>()
            .Select(view => new WeakReference(view.Mesh.Vertices)),
    ];

    [Fact]
    public void TheArenaCatchesUpAfterALeapOfStagesAndARiseDuringAChange()
    {
        EnterEmptyArena();
        // The mass skips stage 2, and more arrives in mid-change; ten seconds must be enough to
        // end in stage 4.
        GiveMass(MassOf(3));
        game.WaitUntil(Map.IsTranstion);
        GiveMass(MassOf(4));
        game.Wait(10);
        Assert.Equal((4, false), (Map.mNowStage, Map.IsTranstion()));
    }

    [Fact]
    public void InTheLastStageAFighterGrowsWithItsMass()
    {
        EnterEmptyArena();
        // Cuts the table to two stages and marks the second as having no successor, so that growth
        // shows in the fighter's scale.
        ConfigManager.weightList[1].nextWeight = -1;
        ConfigManager.weightList.RemoveRange(2, ConfigManager.weightList.Count - 2);
        GiveMass(ConfigManager.Fight_4_mass_max / 2);
        game.Wait(0.5f);
        Assert.Equal(2, Eater.Owner.LocalScale.X, 0.01f);
    }

    [Fact]
    public void AWallStopsThePlayerAndShowsItselfForTwoSeconds()
    {
        EnterEmptyArena();
        SceneObject wall = Map.Owner.Child("Lvs/Lv1/Range");
        Eater.Owner.Position = new Vector3(Map.Field.Right, 0, 0);
        game.Wait(1);
        Assert.False(wall.Active);

        // The two seconds count from the last push. At 0.5 + 1.8 = 2.3 seconds after the first
        // push the wall still shows; 2.2 seconds after letting go it is hidden.
        Walk(Vector3.UnitX, 0.5f);
        game.Wait(1.8f);
        Assert.Equal((Map.Field.Right, true), (Eater.Owner.Position.X, wall.Active));
        game.Wait(0.4f);
        Assert.False(wall.Active);
    }

    [Fact]
    public void ALandmarkThatHidesThePlayerIsSeeThroughAndThenGetsItsOwnLayerBack()
    {
        EnterEmptyArena();
        SceneObject daisy = Map.Owner.Child("Lvs/Lv1/Landmarks").Children[0];
        // A layer chosen by the test proves that the landmark's own layer is restored, not a fixed
        // one.
        daisy.Layer = Layers.Walls;
        Eater.Owner.Position = daisy.Position + new Vector3(0, 0, 8);
        game.Wait(1);
        Assert.Equal((0.4f, Layers.SeeThrough), (daisy.Require<MeshView>().Tint.A, daisy.Layer));

        Eater.Owner.Position = Vector3.Zero;
        game.Wait(1);
        Assert.Equal((1, Layers.Walls), (daisy.Require<MeshView>().Tint.A, daisy.Layer));
    }
}
