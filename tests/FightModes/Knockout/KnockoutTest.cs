using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Tests.FightModes.Knockout;

/// <summary>A knock-out fight on an island that keeps its size, with the rivals asleep until a test calls them in.</summary>
public abstract class KnockoutTest : IDisposable
{
    protected const int Square = KnockoutPlay.Square, Round = KnockoutPlay.Round;

    private Queue<AINewFighter> waiting = [];

    protected GameDriver Game { get; } = GameDriver.StartZoo();

    protected static PlayerNewFighter Me => KnockoutPlay.Me;

    protected static MapScale Island => FightManager.inst.mapScaleST!;

    protected static float Edge => KnockoutPlay.IslandRadius;

    protected UI_Page_newFight Hud => Game.Shown<UI_Page_newFight>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a fighter down facing along +x or, with another yaw, that way.</summary>
    protected static T Put<T>(T fighter, float x, float z = 0, float yaw = 90) where T : Fighter
    {
        fighter.Owner.Active = false;
        new StartSpot(new Vector3(x, 0, z), yaw).Place(fighter.Owner);
        fighter.Owner.Active = true;
        return fighter;
    }

    protected void Enter(int shape = Round, bool useForce = true)
    {
        (ConfigManager.Fight_3_map_type, ConfigManager.Fight_3_use_force) = (shape, useForce);
        Game.EnterKnockout();
        waiting = new Queue<AINewFighter>(KnockoutPlay.Rivals);
        foreach ((int index, AINewFighter rival) in waiting.Index())
            Put(rival, index * 7 - 28, z: 45).Enabled = false;

        Put(Me, 0);
        Game.WaitForGo();
        Island.Enabled = false;
    }

    /// <summary>Wakes a rival at a place. It faces along −x unless it is given a yaw.</summary>
    protected AINewFighter CallIn(float x, float z = 0, float yaw = 270)
    {
        AINewFighter rival = Put(waiting.Dequeue(), x, z, yaw);
        rival.Enabled = true;
        return rival;
    }

    /// <summary>A rival that only ever walks the way that it faces.</summary>
    protected AINewFighter CallInWalker(float x, float yaw = 270)
    {
        AINewFighter rival = CallIn(x, yaw: yaw);
        rival.mFSMSystem.DeleteState(NewFSMBehavior.Attack);
        rival.StartMove(rival.Owner.Position + rival.Owner.Forward * 500);
        return rival;
    }
}
