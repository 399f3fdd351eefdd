using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>What going for a target has in common under both rules.</summary>
public abstract class HuntingState(AIFighter fighter) : NewFSMState<AIFighter>(fighter, NewFSMBehavior.Attack)
{
    /// <summary>The state has been left; timers that outlive it ask this.</summary>
    protected bool isExit { get; private set; }

    public override void DoBeforEnter() => (isExit, mFighter.recordAIAttack) = (false, false);

    public override void DoAfterEnd()
    {
        (isExit, fsm.mTarget) = (true, null);
        mFighter.recordAIAttack = mFighter.mIsAttacking = mFighter.agent.Enabled = false;
    }

    /// <summary>Runs an action after some milliseconds, unless the state has been left by then.</summary>
    public void DelayTime(int time, Action act) => After(time / 1000f, () =>
    {
        if (!isExit)
            act();
    });

    protected Tween After(float seconds, Action action) => Tween.After(seconds, action).For(mFighter);
}
