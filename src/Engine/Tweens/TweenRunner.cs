namespace Mergerie.Engine.Tweens;

/// <summary>Advances the living tweens, in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal List<Tween> Of(object target) => tweens.FindAll(tween => tween.IsAlive && target.Equals(tween.Target));

    internal void Advance()
    {
        // A tween that a callback makes begins in the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Log.Guard(tweens[i], static tween => tween.Advance());

        tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
