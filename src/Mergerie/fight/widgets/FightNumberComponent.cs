using Game;

namespace Mergerie.Fight;

public enum DamageType
{
    Miss,
    Normal,
    Critical,
}

/// <summary>The damage, or the "Miss", that pops up over a fighter.</summary>
public sealed class FightNumberComponent : UiComponent
{
    private const float Scatter = 60;

    private readonly UI_panel_hurt _showView = UI_panel_hurt.CreateInstance();

    public FightNumberComponent()
    {
        Size = Add(_showView).Size;
        Touchable = false;
        if (ConfigManager.LANGUAGE_CN)
            _showView.m_language.Page = "cn";
    }

    /// <summary>Shows the number over the target's second child, which holds its health bar.</summary>
    public void SetNumber(SceneObject target, int number, DamageType damageType, ROLE_TYPE type)
    {
        _showView.m_role.Page = type == ROLE_TYPE.PLAYER ? "player" : "enemy";
        if (damageType != DamageType.Critical)
            (_showView.m_type.Page, _showView.m_num.Text) = damageType == DamageType.Miss ? ("miss", "Miss") : ("hurt", $"-{number}");
        FightManager.inst._view?.Add(this);

        SceneObject head = target.Children is [_, var healthBar, ..] ? healthBar : target;
        Position = QuarUtils.getScreenPosFrom3dTo2d(head.Position + Vector3.UnitY) - new Vector2(Width / 2, MathF.Round(Height));
        (Scale, Alpha) = (new Vector2(0.01f), 0);
        this.TweenAlpha(1, 0.2f);

        Vector2 goal = Position + (new Vector2(QuarUtils.Random(), QuarUtils.Random()) * 2 - Vector2.One) * Scatter;
        if (damageType == DamageType.Miss)
            DriftFrom(goal);
        else
            BurstTo(goal);
    }

    private void BurstTo(Vector2 goal)
    {
        this.TweenPosition(goal, 0.2f);
        this.TweenScale(0.9f, 0.25f).Eased(Ease.SineOut).Then(() =>
        {
            this.TweenScale(0.2f, 0.2f).Eased(Ease.SineIn);
            this.TweenAlpha(0, 0.2f).Eased(Ease.Linear).Then(OnCompleted);
        });
    }

    private void DriftFrom(Vector2 start)
    {
        Position = start;
        this.TweenScale(0.7f, 0.2f).Eased(Ease.QuintOut).Then(() =>
        {
            this.TweenY(Y - 10, 0.3f).Eased(Ease.SineOut);
            this.TweenAlpha(0, 0.3f).Eased(Ease.SineIn).Then(OnCompleted);
        });
    }

    private void OnCompleted()
    {
        RemoveFromParent();
        FightManager.inst.ReturnComponent(this);
    }
}
