/*
 * Swaps between a lit and a dark child object. A wounded fighter's touch gives the heart, darkens
 * the tower and schedules its relighting, with setRecoverStatus making both changes. The collider
 * stays off from the touch until the relit view has finished popping up, so a dark tower cannot be
 * used.
 */
using Game;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Gives a heart to a wounded fighter that walks up to it, and then goes dark for a while.</summary>
public sealed class NewBloodTower : ListeningComponent
{
    public const string LitLook = "On", DarkLook = "Off";

    private const float RechargeSeconds = 15, PopSeconds = 0.3f;

    private static readonly Vector3 Stretched = new(1, 10, 1);

    /// <summary>
    /// False once the fight is over, which makes touches do nothing.
    /// </summary>
    private bool mCanProduct = true;
    private SceneObject mViewOn = null!, mViewOff = null!;
    private Collider mClder = null!;
    /// <summary>
    /// Null until initTower is called; the tower recharges without it, only showing no bar.
    /// </summary>
    private Panel_blood_recover? mBloodRecoverCDST;

    public bool IsLit => mViewOn.Active;

    /// <summary>Gives the tower the bar that shows it recharging.</summary>
    public void initTower(UiComponent host)
    {
        mBloodRecoverCDST = host.Add(UI_prg_bloodAddCD.CreateInstance()).SceneObject.Add<Panel_blood_recover>();
        mBloodRecoverCDST.setHost(Owner);
    }

    public void setRecoverStatus(bool show)
    {
        (mViewOn.Active, mViewOff.Active, mClder.Enabled) = (show, !show, false);
        if (!show)
            return;

        Tween.KillAll(mViewOn);
        mViewOn.LocalScale = Stretched;
        // The collider returns 0.6 seconds after relighting: 0.3 for the pop, then 0.3 more.
        mViewOn.TweenScale(1, PopSeconds).Eased(Ease.SineOut).Then(() => After(PopSeconds, () => mClder.Enabled = true));
    }

    protected override void OnCreate()
    {
        (mViewOn, mViewOff, mClder) = (Owner.Child(LitLook), Owner.Child(DarkLook), Owner.Require<Collider>());
        Owner.Layer = Layers.PickUps;
        Listen(FightEvents.StateChanged, context => onGameStateChange((FightStateType)context.Data!));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // A fighter with full hearts uses nothing up, so the tower stays lit for the next.
        if (!mCanProduct || other.Owner.Get<BaseFighter>() is not { } fighter || fighter.IsBloodFull())
            return;

        fighter.TouchABloodBuff();
        setRecoverStatus(false);
        After(RechargeSeconds, () => setRecoverStatus(true));
        mBloodRecoverCDST?.startCD(RechargeSeconds);
    }

    private void onGameStateChange(FightStateType state)
    {
        mCanProduct = state != FightStateType.Over;
        if (!mCanProduct)
            StopRoutines();
    }
}
