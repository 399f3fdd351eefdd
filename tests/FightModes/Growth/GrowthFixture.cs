using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Growth;
using Mergerie.Tests.Playthroughs;
using static Mergerie.Harness.GrowthPlay;

namespace Mergerie.Tests.FightModes.Growth;

/// <summary>Ways to set a growth fight's scene so that its outcome is certain.</summary>
public abstract class GrowthFixture : ArenaPlaythrough
{
    protected static FightManager Fight => FightManager.inst;

    protected static Fight4CreateAIComponent Spawner => Arena.Current.mAI.Require<Fight4CreateAIComponent>();

    protected static int MassOf(int stage) => ConfigManager.getInitWeightByStage(stage);

    /// <summary>Enters the arena and clears it for good. The player stands in the middle, facing +z.</summary>
    protected void EnterEmptyArena()
    {
        game.EnterGrowth();
        ClearArena();
    }

    protected void ClearArena()
    {
        Spawner.StopListening();
        Arena.Current.mAI.DestroyChildren();
        game.Wait(0.3f);
        Arena.Current.mAI.DestroyChildren();
        (Eater.Owner.Position, Eater.Owner.Forward, Eater.KillNum) = (Vector3.Zero, Vector3.UnitZ, 0);
        Eater.Mass = ConfigManager.Fight_4_defaultMass;
        game.Wait(0.5f);
    }

    /// <summary>A rival of its full size that faces a point and may bite at once. Unless it hunts, it stands still.</summary>
    protected AIFighter4 Rival(int mass, Vector3 at, Vector3 facing = default, bool hunts = false)
    {
        AIFighter4 rival = Spawner.genAnimalForGuide(mass, at);
        rival.refreshBodySizeByMass();
        rival.Owner.LookAt(facing);
        rival.setGuideMoveFight(canMove: hunts, canFight: hunts);
        game.Step();
        rival.CanBite = rival.CanBiteArc = true;
        return rival;
    }

    /// <summary>Has a heavier rival eat the player, and plays until the revive is on offer or the fight is over.</summary>
    protected void GetEaten()
    {
        Vector3 here = Eater.Owner.Position;
        AIFighter4 giant = Rival(Eater.Mass + 1, here - Vector3.UnitX * 30);
        giant.attackTarget(Eater);
        game.WaitUntil(() => Fight.State != FightStateType.Fight);
    }

    protected void Walk(Vector3 way, float seconds)
    {
        for (int step = 0; step < seconds * Time.StepsPerSecond; step++)
            game.Steer(way);
        game.LetGo();
    }
}
