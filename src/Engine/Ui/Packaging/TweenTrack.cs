namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Leads one property of one object through evenly spaced keys, easing from each to the next.</summary>
internal sealed class TweenTrack(
    float start, float time, int repeats, Ease ease, UiObject target, Channel channel, Vector2[] keys)
    : Track(start, time * repeats)
{
    /// <summary>A lone key is reached from the present value, for which the path keeps its first place.</summary>
    private readonly Vector2[] path = keys.Length == 1 ? [default, keys[0]] : keys;

    private readonly bool startsFromPresent = keys.Length == 1;

    public override void Rewind()
    {
        base.Rewind();
        if (!startsFromPresent)
            channel.Set(target, path[0]);
    }

    protected override void Begin()
    {
        if (startsFromPresent)
            path[0] = channel.Get(target);
    }

    protected override void Show(float progress)
    {
        if (progress >= 1)
        {
            channel.Set(target, path[^1]);
            return;
        }

        float along = progress * repeats % 1 * (path.Length - 1);
        int key = Math.Min((int)along, path.Length - 2);
        channel.Set(target, Vector2.Lerp(path[key], path[key + 1], ease.At(along - key)));
    }
}
