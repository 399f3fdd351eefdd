/*
 * Steers the player's fighter by joystick and, in a first fight, shows a guide in the joystick's
 * place while the player is idle. ListenForSteering creates the joystick and gives it its
 * callbacks, which call mGuideHelper. It must run after mGuideHelper is set, since it takes
 * stopMove from it, and before OnUpdate reads the joystick in a first fight.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

// The joystick, which the tutorial may hold back, and the hint that shows how to use it.
public sealed partial class PageGameMain
{
    private Joystick joystick = null!;

    protected override void OnUpdate()
    {
        if (!Fight.mIsFirstFight)
            return;

        bool idles = !joystick.IsHeld && mPlayerST.PLAYER_STATE != PlayerBehavior.Attack;
        _ui.m_guide.Visible = idles && Fight.State != FightStateType.Over;
        _ui.m_rocker.Alpha = _ui.m_guide.Visible ? 0 : 1;
    }

    private void ListenForSteering()
    {
        joystick = Owner.Add(new Joystick(_ui.m_rocker, mCamera)
        {
            WaitsForDrag = true,
            Begins = OnRockerTouchBegin,
            Moves = OnRockerTouchMove,
            Ends = mGuideHelper.stopMove,
        });

        // Walking to a tapped point is switched off in favour of the joystick.
        _ui.m_touchPoint.Touchable = false;
        Listen(_ui.m_touchPoint.Clicked, WalkToPointer);
    }

    private bool OnRockerTouchBegin()
    {
        mGuideHelper.startMove();
        return true;
    }

    private bool OnRockerTouchMove()
    {
        // Clearing the flag lets the event go out once, on the first move. This stands before the
        // first-fight test, so a later fight sends it too if the flag is still 1.
        if (Player.IsFirstGudie == 1)
        {
            Analytics.Track("guide", ("guidestep", "fight"));
            Player.IsFirstGudie = 0;
        }

        if (!Fight.mIsFirstFight)
            return true;

        mGuideHelper.keepMove();
        return mGuideHelper.canTouchMove();
    }

    private void WalkToPointer()
    {
        Vector3 point = joystick.GetRasycHitPoint(Input.Position);
        EventManager.Instance.DispatchEvent(FightEvents.UpdateForward, point - mPlayerST.Owner.Position);
        EventManager.Instance.DispatchEvent(FightEvents.MoveToTarget, point);
    }
}
