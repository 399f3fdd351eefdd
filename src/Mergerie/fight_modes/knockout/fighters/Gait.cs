using Mergerie.Engine.Animation;

namespace Mergerie.FightModes.Knockout;

/// <summary>Eases the pace of a creature's walk. Walks begin and end too often in a brawl to make a tween for each.</summary>
public sealed class Gait(Animator animator) : Component
{
    private float from, to, elapsed, duration;

    public bool IsChanging => elapsed < duration;

    public void EaseTo(float speed, float seconds) => (from, to, elapsed, duration) = (animator.Speed, speed, 0, seconds);

    /// <summary>Stays at the pace that it has reached.</summary>
    public void Hold() => duration = 0;

    protected override void OnUpdate()
    {
        if (!IsChanging)
            return;

        elapsed += Time.Delta;
        animator.Speed = float.Lerp(from, to, Ease.SineOut.At(elapsed / duration));
    }
}
