/*
 * Walks a computer fighter to its destination and turns it round at the brink. startMove sets it
 * off and eases the gait up, and each Stride then tests the next step against the island and
 * either moves or calls TurnBack. The gait sets only the animation's pace; the distance comes from
 * the fighter's speed or, with forces on, from its CustomRigibody.
 */
using Mergerie.Engine.Animation;
using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>Walks a computer fighter, but never off the island. Only while it walks does a knock-back carry it along.</summary>
public sealed class CustomNavmeshAgent(BaseNewFighter mFighter) : WalkingAgent
{
    private const float SpeedUpSeconds = 0.2f, SlowDownSeconds = 0.3f;
    private const float SlowestGait = 0.1f;

    /// <summary>The share of its remaining turn that a fighter makes at once on the brink.</summary>
    private const float TurnAtTheEdge = 0.7f;

    private Gait gait = null!;

    protected override bool IsHeldUp => mFighter.isColliderProcess;

    public void startMove(Vector3 dstPos)
    {
        if (!SetOff(dstPos, mFighter.Speed))
            return;

        gait.EaseTo(1, SpeedUpSeconds);
        if (ConfigManager.Fight_3_use_force)
            mFighter.mCustomRigibody.applyBaseSpeed(keep: true);
    }

    public override void stopMove()
    {
        base.stopMove();
        gait.Hold();
        mFighter.mCustomRigibody.stopBaseSpeed();
    }

    protected override void OnCreate() => gait = Owner.Add(new Gait(Owner.GetInTree<Animator>()!));

    protected override void Stride()
    {
        Vector3 next = Owner.Position + Owner.Forward * (Time.Delta * mFighter.Speed);
        // Only the walk is tested, so with forces on a knock-back can still carry the fighter over
        // the edge.
        if (FightManager.inst.mapScaleST is { } island && island.IsOutBound(next))
        {
            TurnBack(island, next);
            return;
        }

        Owner.Position = ConfigManager.Fight_3_use_force ? Owner.Position + mFighter.mCustomRigibody.deltaPostion : next;
        // Without the IsChanging test, each step would restart the slow-down from zero elapsed
        // time.
        if (SecondsLeft <= SlowDownSeconds && !gait.IsChanging)
            gait.EaseTo(SlowestGait, SlowDownSeconds);
    }

    private void TurnBack(MapScale island, Vector3 next)
    {
        // The base version is called so that gait and walking velocity carry on through the turn.
        base.stopMove();
        bool isOverboard = island.IsOutBound(Owner.Position);
        if (isOverboard)
            Owner.Position = island.checkBound(next, out _);
        TurnToDestination(isOverboard ? 1 : TurnAtTheEdge);
    }
}
