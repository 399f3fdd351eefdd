namespace Mergerie.Content.Modelling;
/// <summary>How closely a mesh follows its shapes: the farthest that a facet may stray from the true surface.</summary>
internal readonly record struct Detail(float Tolerance, bool KeepsEverything = false)
{
    private const int FewestSides = 4;
    private const int MostSides = 48;

    /// <summary>
    /// About a pixel of error: less in a close-up, which is looked at, and more far away, where there are many things to draw.
    /// </summary>
    public static Detail For(float pixelsPerUnit) =>
        new(Math.Clamp(MathF.Pow(16 / pixelsPerUnit, 0.42f), 0.45f, 1.3f) / pixelsPerUnit);

    /// <summary>The number of sides that a whole circle of this radius needs.</summary>
    public int Sides(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI * MathF.Sqrt(MathF.Abs(radius) / (2 * Tolerance))), FewestSides, MostSides);

    /// <summary>The number of steps that an arc needs; <paramref name="turns"/> is its share of a whole circle.</summary>
    public int Steps(float radius, float turns) => Math.Max(1, (int)MathF.Round(Sides(radius) * turns));

    /// <summary>Whether a feature of this radius is too small to be worth its triangles.</summary>
    public bool Hides(float radius) => radius <= (KeepsEverything ? 0 : Tolerance * 1.2f);

    /// <summary>The same detail for a shape that will be enlarged afterwards.</summary>
    public Detail Under(float scale) => this with { Tolerance = Tolerance / scale };
}
