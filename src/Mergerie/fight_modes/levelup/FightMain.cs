/*
 * Turns joystick input, blows, kills and game states into what the player's fighter does. At each
 * update OnUpdate either follows the joystick, which also drops the current target, or hands over
 * to FightAlone. After its own fall the fighter waits, and Rise brings it back when the ReliveDo
 * state arrives.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>The player's fighter. The joystick walks it; left alone, it goes for the nearest rival.</summary>
public sealed partial class FightMain : FighterScript
{
    public override void BeAttacked(FighterScript attacker)
    {
        if (_attackTarget is null)
            LockOn(attacker);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        ListenAsPlayer();
        AddMark(UIDefine.EF_playerMarkPath);
        // ReceiveBlow ignores a fighter whose body is inactive, so no blow counts until
        // waitBornTime has passed.
        mBodyView.Active = false;
        After(ConfigManager.waitBornTime, () => mBodyView.Active = true);
    }

    protected override void FightInit()
    {
        base.FightInit();
        PLAYER_STATE = PlayerBehavior.Idle;
    }

    protected override void OnUpdate()
    {
        if (IsInvalidStatus())
            return;

        if (IsSteering)
            FollowJoystick();
        else
            FightAlone();
    }

    protected override void onKillATarget(FighterScript victim, bool isMyKill)
    {
        if (isMyKill && victim is FightAI { IsMix: true })
        {
            CountKill(victim);
            // The page raises its counter on this event and redraws on the one from
            // AnnounceKillCount, so the reverse order would show one kill too few.
            EventManager.Instance.DispatchEvent(FightEvents.KillTips, 1);
            AnnounceKillCount();
        }

        if (victim == this)
        {
            Log.Info("Player Die!!!");
            Fall();
            AwaitRevive();
        }

        if (victim == _attackTarget || victim == _lockTarget)
            GiveUp();
    }

    protected override void onGameStateChange(FightStateType state)
    {
        base.onGameStateChange(state);
        if (state == FightStateType.Relive)
        {
            PLAYER_STATE = PlayerBehavior.Relive;
        }
        else if (state == FightStateType.ReliveDo)
        {
            Rise();
            GiveUp();
        }
    }

    private void FollowJoystick()
    {
        StepForward();
        // Each step covers 0.3 of the angle that is left: 90 degrees off becomes 63, then about
        // 44.
        Owner.Rotation = Angles.Blend(Owner.Rotation, mTargetRotation, TurnShare);
        GiveUp();
    }

    private void StepForward() => Owner.Position += Owner.Forward * (Speed * Time.Delta);
}
