using Game;

namespace Mergerie.Fight;

/// <summary>How a blow turned out.</summary>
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
    private const float BurstSeconds = 0.45f, DriftSeconds = 0.5f;

    private readonly UI_panel_hurt _showView = UI_panel_hurt.CreateInstance();
    private Vector2 origin, goal;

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
        bool missed = damageType == DamageType.Miss;
        _showView.m_role.Page = type == ROLE_TYPE.PLAYER ? "player" : "enemy";
        if (damageType != DamageType.Critical)
            (_showView.m_type.Page, _showView.m_num.Text) = missed ? ("miss", "Miss") : ("hurt", $"-{number}");
        FightManager.inst._view?.Add(this);

        SceneObject head = target.Children is [_, var healthBar, ..] ? healthBar : target;
        origin = QuarUtils.getScreenPosFrom3dTo2d(head.Position + Vector3.UnitY) - new Vector2(Width / 2, MathF.Round(Height));
        goal = origin + (new Vector2(QuarUtils.Random(), QuarUtils.Random()) * 2 - Vector2.One) * Scatter;

        // One tween for the whole show: a brawl puts up twenty numbers a second.
        float seconds = missed ? DriftSeconds : BurstSeconds;
        Alpha = 0;
        Tween.Value(0, seconds, seconds, missed ? Drift : Burst).Eased(Ease.Linear).For(this).Then(OnCompleted);
    }

    /// <summary>How far a move that begins at <paramref name="start"/> has come.</summary>
    private static float Stage(float time, float start, float seconds, Ease ease) =>
        ease.At(Math.Max(0, (time - start) / seconds));

    /// <summary>Damage bursts out to its place, then shrinks away.</summary>
    private void Burst(float time)
    {
        float arrived = Stage(time, 0, 0.2f, Ease.QuadOut);
        Position = Vector2.Lerp(origin, goal, arrived);
        Scale = new Vector2(float.Lerp(0.9f * Stage(time, 0, 0.25f, Ease.SineOut), 0.2f, Stage(time, 0.25f, 0.2f, Ease.SineIn)));
        Alpha = arrived - Stage(time, 0.25f, 0.2f, Ease.Linear);
    }

    /// <summary>A miss pops up in its place, then drifts upward as it fades.</summary>
    private void Drift(float time)
    {
        Position = goal - new Vector2(0, 10 * Stage(time, 0.2f, 0.3f, Ease.SineOut));
        Scale = new Vector2(0.7f * Stage(time, 0, 0.2f, Ease.QuintOut));
        Alpha = Stage(time, 0, 0.2f, Ease.QuadOut) - Stage(time, 0.2f, 0.3f, Ease.SineIn);
    }

    private void OnCompleted()
    {
        RemoveFromParent();
        FightManager.inst.ReturnComponent(this);
    }
}
