/*
 * A press drains the energy and a release refills it, both through RunEnergyTo, which keeps a
 * single tween going. Other code reads the pace through ISpeedUp: the ratio is 2 while the button
 * is held with energy left, otherwise 1.
 */
using Game;

namespace Mergerie.Zoo;

/// <summary>Doubles the zoo's pace while it is held, on an energy that refills by itself. The zoo's page hides it.</summary>
public sealed class Panel_accelerate : QuarnScript<UI_btn_accelerate>, ISpeedUp
{
    private const float Full = PlayerDataModel.FullAccelerateEnergy;

    private bool mIsAccelerate;
    private Tween? mTweenPrg;

    public float EnergyValue
    {
        get;
        private set => _ui.m_prg.Value = field = value;
    }

    public bool IsAccelerate() => mIsAccelerate;

    public float AcclerateRatio() => mIsAccelerate ? 2 : 1;

    protected override void StartNow()
    {
        Listen(_ui.TouchBegan, OnTouchBegin);
        Listen(_ui.TouchEnded, OnTouchEnd);
        // Loading comes before OnTouchEnd, which starts the refill and stores EnergyValue straight
        // away; the other way round, the saved energy would be overwritten with zero.
        EnergyValue = PlayerDataModel.Instance.refreshNowAcclerateEnergy();
        OnTouchEnd();
    }

    private void OnTouchBegin()
    {
        FadeLight(1);
        mIsAccelerate = EnergyValue > 0;
        // Running dry ends the speed-up even if the finger stays down. At zero energy there is no
        // tween, hence the null check.
        RunEnergyTo(0, ConfigManager.AccelerateCostTime)?.Then(Idle);
    }

    private void OnTouchEnd()
    {
        Idle();
        RunEnergyTo(Full, ConfigManager.AccelerateRecoverTime);
    }

    private void Idle()
    {
        mIsAccelerate = false;
        FadeLight(0);
    }

    /// <summary>Stores the energy now and when it gets there; none when it is there already.</summary>
    private Tween? RunEnergyTo(float goal, float secondsForAll)
    {
        mTweenPrg?.Kill();
        Store();
        // The time shrinks with the distance: from half energy, draining takes half of
        // AccelerateCostTime.
        float seconds = Math.Abs(goal - EnergyValue) * secondsForAll / Full;
        return mTweenPrg = seconds > 0
            ? Tween.Value(EnergyValue, goal, seconds, energy => EnergyValue = energy).Eased(Ease.Linear).For(this).Then(Store)
            : null;
    }

    private void Store() => PlayerDataModel.Instance.AccelerateEnergy = EnergyValue;

    private void FadeLight(float alpha)
    {
        Tween.KillAll(_ui.m_light);
        _ui.m_light.TweenAlpha(alpha, 0.35f).Eased(Ease.SineOut);
    }
}
