/*
 * Entering starts a short dash away from the attacker, Act keeps turning the fighter toward the
 * direction stored then, and ReasonToTrans leaves once its own clock has passed the dash time.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Staggers back from whoever hit it, turning to face them. No fighter is given this state.</summary>
public sealed class NewInjured(AIFighter fighter) : NewFSMState<AIFighter>(fighter, NewFSMBehavior.Injured)
{
    private const float BACK_TIME = 0.3f, BACK_RANGE = 10;
    private const float TurnShare = 0.1f;

    private float mbackTime;
    private Vector3 mDstForward;

    public override void DoBeforEnter()
    {
        mbackTime = 0;
        // Without an attacker there is no dash, yet the state still runs its 0.3 seconds.
        if (fsm.mAttacker is not { } attacker)
            return;

        SceneObject body = mFighter.Owner;
        mDstForward = (attacker.Owner.Position - body.Position).Flat().Unit();
        // Ends tweens already running on the body, which could otherwise compete with the dash.
        Tween.KillAll(body);
        mFighter.DashTo(body.Position - mDstForward * BACK_RANGE, BACK_TIME).Eased(Ease.SineOut);
    }

    public override void DoAfterEnd() => fsm.mAttacker = null;

    public override void Act() => mFighter.LeanToward(mFighter.Owner.Position + mDstForward, TurnShare);

    public override void ReasonToTrans()
    {
        mbackTime += Time.Delta;
        if (mbackTime > BACK_TIME)
            fsm.ChangeBehavior(NewTransition.HurtBackEnough);
    }
}
