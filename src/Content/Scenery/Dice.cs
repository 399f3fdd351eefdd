namespace Mergerie.Content.Scenery;

/// <summary>Chance for scenery: it falls the same way at every start, and leaves the game's own chance alone.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Range(float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>Up to <paramref name="reach"/> either way from 0.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public Vector2 In(Rect area) => new(Range(area.X, area.Right), Range(area.Y, area.Bottom));

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
