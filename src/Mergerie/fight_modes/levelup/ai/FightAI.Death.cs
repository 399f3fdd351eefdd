/*
 * Handles kills and falls for a FightAI. onKillATarget counts its own kills other than animals,
 * drops a target that has fallen, and passes its own fall to OnFallen, which picks a comeback or a
 * final death. Both are delayed steps kept in mDieTween, so that the end of the fight can cancel
 * the pending one.
 */
using Mergerie.Fight;
using static System.FormattableString;

namespace Mergerie.FightModes.LevelUp;

// Kills, its own fall, and the one comeback that a monster may make.
public sealed partial class FightAI
{
    private const float DyingSeconds = 1.5f;

    private Tween? mDieTween;

    protected override void onKillATarget(FighterScript victim, bool isMyKill)
    {
        if (victim == this)
        {
            OnFallen();
        }
        else if (isMyKill && victim.RoleType != ROLE_TYPE.ANIMAL)
        {
            CountKill(victim);
            refreshSpeed();
        }

        if (victim == _attackTarget)
        {
            // Attack has no exit for TargetDie and leaves by finding the target null, so clearing
            // it matters as much as the transition.
            _attackTarget = null;
            fsm.ChangeBehavior(Transition.TargetDie);
        }
    }

    protected override void onGameStateChange(FightStateType state)
    {
        base.onGameStateChange(state);
        if (state != FightStateType.Over)
            return;

        _attackTarget = null;
        mDieTween?.Kill();
    }

    private void OnFallen()
    {
        Fall();
        agent.Enabled = false;
        if (!misRelived && IsMix && QuarUtils.Random() < ConfigManager.AIReliveRatio)
            AwaitComeback();
        else
            Die();
    }

    private void AwaitComeback()
    {
        IReadOnlyList<float> range = ConfigManager.AIReliveRangeWaitRange;
        // With a range of 2 to 6, a draw of 0.25 waits 3 seconds, on top of the 1.5 for dying.
        float wait = float.Lerp(range[0], range[1], QuarUtils.Random());
        Log.Info(Invariant($"{mName}Die but will relive after {wait}"));
        // Once this is set, a second fall goes straight to Die.
        misRelived = true;
        mDieTween = Later(DyingSeconds, () =>
        {
            (mIsActioning, mIsReliving) = (false, true);
            mDieTween = Later(wait, () =>
            {
                Owner.Position = Owner.GetAbove<CreateAIComponent>()!.getARandomPos();
                Rise();
            });
        });
    }

    private void Die()
    {
        Log.Info(mName + "Die!!!");
        mIsDie = true;
        mDieTween = Later(DyingSeconds, () =>
        {
            RecycleEffects();
            Owner.Destroy();
        });
    }
}
