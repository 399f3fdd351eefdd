namespace Mergerie.FightModes.Growth;

/// <summary>Lets an object fade itself in or out. No scene of the game has one.</summary>
public sealed class Transparent_self : SeeThrough
{
    /// <summary>Stays set after a fade.</summary>
    public bool is_need_transparent { get; set; }

    public float alpha { get; set; } = 1;

    public void fade_in(float time) => Fade(0, 1, time);

    public void fade_out(float time) => Fade(1, 0, time);

    public void forceUpdate() => ShowWith(is_need_transparent ? alpha : null);

    protected override void OnLateUpdate() => forceUpdate();

    protected override void OnDeactivate() => Tween.KillAll(this);

    private void Fade(float from, float to, float fade_time)
    {
        (is_need_transparent, alpha) = (true, from);
        Tween.Value(from, to, fade_time, value => alpha = value).Eased(Ease.Linear).For(this);
    }
}
