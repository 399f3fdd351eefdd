using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>The name, level and health over a fighter. A pale bar trails the health, to show what a blow has cost.</summary>
public sealed class HealthPanel : FollowingPanel<UI_prg_blood>
{
    private const float TrailSeconds = 0.8f;
    private const float SagPerLevel = 3;

    private Tween? trail;
    private int shownLevel;

    /// <summary>The fighter's child that the panel stays on. Switching it off hides the panel.</summary>
    public SceneObject Holder
    {
        get => mTarget!;
        set => mTarget = value;
    }

    /// <summary>The holder climbs faster than the body grows, so the panel hangs a little lower with each level.</summary>
    protected override float OffsetY => shownLevel * SagPerLevel;

    public void Introduce(FighterScript fighter)
    {
        _ui.m_type.Page = fighter.RoleType switch
        {
            ROLE_TYPE.PLAYER => "player",
            ROLE_TYPE.MONSTER => "monster",
            _ => "animal",
        };
        (_ui.m_name.Text, _ui.Value, _ui.m_bar_action.ScaleX) = (fighter.mName, _ui.Max, 1);
        ShowLevel(fighter.Level);

        // Behind the floating numbers, with the player's in front of the others.
        _ui.SortOrder = fighter.isReadyPlayer() ? -1 : -2;
    }

    public void ShowLevel(int level) => (shownLevel, _ui.m_lv.Text) = (level, $"LV{level}");

    public void ShowHealth(float share)
    {
        _ui.Value = share * _ui.Max;
        trail?.Kill();
        trail = _ui.m_bar_action.TweenScale(new Vector2(Math.Max(0, share), 1), TrailSeconds).Eased(Ease.SineOut);
    }
}
