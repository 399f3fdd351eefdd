using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>The bar that fills over a healing tower while it recharges.</summary>
public sealed class Panel_blood_recover : FollowingPanel<UI_prg_bloodAddCD>
{
    protected override float OffsetY => -150;

    public void setHost(SceneObject tgt) => (mTarget, _ui.Visible, _ui.Alpha) = (tgt, false, 0);

    public void startCD(float time)
    {
        Tween.KillAll(_ui);
        (_ui.Value, _ui.Visible) = (0, true);
        _ui.TweenValue(_ui.Max, time).Eased(Ease.Linear).Then(() => _ui.Visible = false);
    }
}
