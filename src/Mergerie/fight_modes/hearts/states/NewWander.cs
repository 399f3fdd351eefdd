using Mergerie.Engine.Navigation;
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Roams the arena in legs of a few seconds, and looks for someone to go for.</summary>
public sealed class NewWander(AIFighter fighter) : NewFSMState<AIFighter>(fighter, NewFSMBehavior.Wander)
{
    private const float wanderScope = 30;
    private const float LongestLeg = 3, TurnSeconds = 0.5f;

    /// <summary>Seconds before a new fighter first goes for anyone.</summary>
    private float delayTimeEnterAttack = 3;

    private float stopTime, SeachTime;
    private bool isEnter = true;
    private Tween? turn;

    private static float SEACH_RANGE => ConfigManager.NEW_SEACH_RANGE;

    private static float SearchPeriod => HeartsRules.Lunging ? 0.8f : 0.5f;

    public override void DoBeforEnter() => (isEnter, SeachTime, stopTime) = (true, 0, 0);

    public override void DoAfterEnd() => turn?.Kill();

    public override void Act()
    {
        if (mFighter.mIsAttacking)
            return;

        delayTimeEnterAttack -= Time.Delta;
        if (FightManager.inst.mIsFirstFight)
            return;

        stopTime += Time.Delta;
        if (isEnter || !mFighter.agent.Enabled || (!HeartsRules.Lunging && mFighter.agent.HasArrived))
            BeginLeg();
        if (stopTime > LongestLeg)
            mFighter.agent.Enabled = false;

        SeachTime += Time.Delta;
        if (SeachTime > SearchPeriod)
            (SeachTime, fsm.mTarget) = (0, checkTarget() ?? fsm.mTarget);
    }

    public override void ReasonToTrans()
    {
        if (fsm.mTarget is not null && delayTimeEnterAttack <= 0)
            fsm.ChangeBehavior(NewTransition.FindTarget);
    }

    /// <summary>Under the lunge rule legs lead toward the middle of the arena, and begin with a turn on the spot.</summary>
    private void BeginLeg()
    {
        (isEnter, stopTime, mFighter.agent.Enabled) = (false, 0, true);
        Vector3 drawn = new Vector3(Chance.Value - 0.5f, 0, Chance.Value - 0.5f) * 4 * wanderScope;
        Vector3 origin = HeartsRules.Lunging ? Vector3.Zero : mFighter.Owner.Position;
        if (WalkableArea.NearestFreePoint(origin + drawn, wanderScope) is not { } goal)
            return;

        if (HeartsRules.Lunging)
            TurnAndWalkTo(goal);
        else
            mFighter.WalkTo(goal);
    }

    private void TurnAndWalkTo(Vector3 goal)
    {
        mFighter.agent.Halted = true;
        turn?.Kill();
        turn = mFighter.TurnToward(goal, TurnSeconds).Then(() => mFighter.WalkTo(goal));
    }

    /// <summary>Under the strike rule only a fighter with a heart to spare hunts, and none that has more than it.</summary>
    private BaseFighter? checkTarget() => HeartsRules.Lunging
        ? checkFindTarget()
        : mFighter.Nearest(
            mFighter.Others(),
            SEACH_RANGE,
            static (self, other) => other.IsFighting && self.Blood > 1 && other.Blood <= self.Blood);

    /// <summary>Under the lunge rule anyone will do.</summary>
    private BaseFighter? checkFindTarget() => mFighter.Nearest(mFighter.FairGame(), SEACH_RANGE, static (_, _) => true);
}
