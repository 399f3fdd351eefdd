namespace Mergerie.Content.Modelling;

// Foliage.
public sealed partial class Sketch
{
    /// <summary>
    /// A leaf or frond that grows along +z, creased down the middle and seen from above only. It arches by
    /// <paramref name="rise"/>, and its tip ends up <paramref name="droop"/> below its root.
    /// </summary>
    public Piece Leaf(Paint paint, Vector3 root, float length, float width, float rise, float droop) =>
        Add(paint, root, (surface, detail) =>
        {
            int steps = Math.Max(3, detail.Steps(length, 0.25f));
            surface.Sheet(steps + 1, 3, closed: false, (row, column) =>
            {
                (float t, int side) = ((float)row / steps, column - 1);
                float half = width / 2 * MathF.Sqrt(Math.Max(0, MathF.Sin(MathF.PI * t)));
                float height = 4 * rise * t * (1 - t) - droop * t * t;
                float slope = (4 * rise * (1 - 2 * t) - 2 * droop * t) / length;
                surface.Add(new(side * half, height - Math.Abs(side) * half * 0.4f, t * length), new(side * 0.6f, 1, -slope));
            });
        });
}
