using Game;

namespace Mergerie.Zoo;

/// <summary>A creature in a fence: it carries its stars along, poses for the close-up and shows when it is selected.</summary>
public sealed class ZooMonster : Component
{
    /// <summary>The name of the mark under a selected creature.</summary>
    public const string EFFECT_NAME = "selectEffectMon";

    private const float FocusSeconds = 0.5f;
    private const float ReleaseSeconds = 0.55f;
    private const float PulseSeconds = 0.2f;
    private const float PulseScale = 1.5f;
    private const float MarkLift = 0.1f;

    /// <summary>How far the stars float above the creature's feet, as a share of the page's height.</summary>
    private const float StarLift = 0.05f;

    /// <summary>The label hangs by a point well below itself, which clears the head of the tallest creature.</summary>
    private static readonly Vector2 StarPivot = new(0.5f, 1.8f);

    private static readonly Vector3 Pose = new(0, -128, 0);

    private SceneObject mCenterHost = null!, mOriginHost = null!, mSelectScleView = null!;
    private SceneObject? mSelectEffect;
    private Vector3 mLastPos;
    private float mInitSelectScale;
    private IZooScreen? screen;

    public CZooV2MonsterDetail mMonster { get; private set; } = null!;

    public ZooRoomCell mHostRoomCell { get; private set; } = null!;

    public UI_Panel_Ani_StarLevel? star { get; private set; }

    private ZooWander mWander => Owner.Require<ZooWander>();

    public void initMonster(CZooV2MonsterDetail detail, SceneObject center, SceneObject assets, ZooRoomCell room) =>
        (mMonster, mCenterHost, mOriginHost, mHostRoomCell) = (detail, center, assets, room);

    public CZooV2MonsterDetail GetMonsterDetail() => mMonster;

    public ZooRoomCell GetRoomCell() => mHostRoomCell;

    public void ShowStarsOn(IZooScreen page)
    {
        screen = page;
        star = UI_Panel_Ani_StarLevel.CreateInstance();
        star.ShowStars(mMonster.starLevel);
        (star.Visible, star.Pivot) = (false, StarPivot);
        page.StarLayer.Add(star);
    }

    /// <summary>Brings the creature to the middle of its fence and turns it toward the camera.</summary>
    public void focusMe()
    {
        if (ConfigManager.FocusMonsterInUI || IsGone)
            return;

        mWander.setPause(true);
        Tween.KillAll(Owner);
        mLastPos = Owner.Position;
        Owner.SetParent(mCenterHost);
        Owner.TweenPosition(mCenterHost.Position, FocusSeconds).Eased(Ease.SineOut);
        Owner.TweenLocalRotation(Pose, FocusSeconds).Eased(Ease.SineOut);
    }

    /// <summary>Sends a posing creature back to where it was, to wander on.</summary>
    public void releaseFocus()
    {
        if (IsGone || Owner.Parent != mCenterHost)
            return;

        Owner.SetParent(mOriginHost);
        Owner.TweenPosition(mLastPos, ReleaseSeconds).Eased(Ease.SineOut).Then(() =>
        {
            mWander.setPause(false);
            mWander.startWander();
        });
    }

    public void addSelectEffect()
    {
        mSelectEffect ??= Owner.Find(EFFECT_NAME) ?? NewSelectEffect();
        mSelectEffect.Active = true;

        Tween.KillAll(mSelectScleView);
        mSelectScleView.TweenScale(PulseScale * mInitSelectScale, PulseSeconds).Eased(Ease.SineOut)
            .Then(() => mSelectScleView.TweenScale(mInitSelectScale, PulseSeconds).Eased(Ease.SineOut));
    }

    public void removeSelectEFfect() => mSelectEffect?.Active = false;

    protected override void OnCreate()
    {
        mSelectScleView = Owner.Children[0];
        mInitSelectScale = mSelectScleView.LocalScale.X;
    }

    protected override void OnLateUpdate()
    {
        if (star is null || screen is null)
            return;

        star.Visible = screen.ShowsMap;
        if (!star.Visible)
            return;

        Vector3 seen = screen.mCamera.WorldToViewport(Owner.Position);
        star.Position = new Vector2(seen.X, 1 - StarLift - seen.Y) * screen.StarLayer.Size;
    }

    protected override void OnDeactivate() => star?.Visible = false;

    protected override void OnDestroy() => star?.Dispose();

    private SceneObject NewSelectEffect()
    {
        SceneObject mark = Resources.Instantiate(UIDefine.EF_MonSelectEffect, Owner);
        mark.Name = EFFECT_NAME;
        QuarUtils.InitTransform(mark);
        mark.Position += Vector3.UnitY * MarkLift;
        return mark;
    }
}
