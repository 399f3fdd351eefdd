namespace Mergerie.Fight;

/// <summary>A small panel that stays over a thing in the arena, and is transparent while that is hidden or off screen.</summary>
public abstract class FollowingPanel<TUi> : QuarnScript<TUi> where TUi : UiComponent
{
    protected SceneObject? mTarget { get; set; }

    protected virtual float OffsetX => 0;

    /// <summary>From the target's point on screen to the panel; negative is up.</summary>
    protected abstract float OffsetY { get; }

    /// <summary>The offset over a fighter that has grown with its kills.</summary>
    protected static float Above(Fighter fighter) => -(fighter.KillNum * 0.1f + 1) * 100;

    protected override void OnLateUpdate()
    {
        if (mTarget is null || !_ui.Visible)
            return;

        Vector2 point = QuarUtils.getScreenPosFrom3dTo2d(mTarget);
        bool seen = mTarget.IsActive && UiRoot.Current.Contains(point);
        _ui.Alpha = seen ? 1 : 0;
        if (seen)
            _ui.Position = point + new Vector2(OffsetX, OffsetY);
    }
}
