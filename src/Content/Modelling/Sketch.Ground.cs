namespace Mergerie.Content.Modelling;

// Shapes that lie on the ground and face up. Their two-dimensional points are (x, z).
public sealed partial class Sketch
{
    private const int ShadowViolet = 0x2E2660;

    /// <summary>A flat disc. <see cref="Paint.Radial"/> shades it from the middle to the rim.</summary>
    public Piece Disc(Paint paint, Vector3 centre, float radius) => Ring(paint, centre, 0, radius);

    public Piece Ring(Paint paint, Vector3 centre, float innerRadius, float radius) => Add(paint, centre, (surface, detail) =>
        surface.Revolve(detail.Sides(radius), [(new(radius, 0), Vector2.UnitY), (new(innerRadius, 0), Vector2.UnitY)]));

    /// <summary>A flat rectangle of two triangles.</summary>
    public Piece Slab(Paint paint, Vector3 centre, float width, float length) =>
        Grid(paint, centre, new(width, length), 1, 1);

    public Piece Polygon(Paint paint, Vector3 origin, IReadOnlyList<Vector2> outline) => Add(paint, origin, (surface, _) =>
    {
        Vector2[] points = Outline.Anticlockwise(outline);
        foreach (Vector2 point in points)
            surface.Add(OnGround(point), Vector3.UnitY);

        Outline.Fill(surface, points, 0);
    });

    /// <summary>A flat strip along a line, such as a path or a stream; <see cref="Curves"/> makes a line smooth.</summary>
    public Piece Ribbon(Paint paint, Vector3 origin, IReadOnlyList<Vector2> line, float width, bool closed = false) =>
        Add(paint, origin, (surface, _) => surface.Sheet(2, line.Count, closed, (side, i) =>
            surface.Add(OnGround(line[i] + Curves.RightOf(line, i, closed) * (side - 0.5f) * width), Vector3.UnitY)));

    /// <summary>Terrain. <paramref name="height"/> takes the model's x and z; <see cref="Paint.By"/> colours it.</summary>
    public Piece Grid(
        Paint paint, Vector3 centre, Vector2 size, int columns, int rows, Func<float, float, float>? height = null) =>
        Add(paint, centre, (surface, _) => surface.Sheet(rows + 1, columns + 1, closed: false, (row, column) =>
        {
            Vector2 cell = size / new Vector2(columns, rows);
            Vector2 at = cell * new Vector2(column, row) - size / 2;
            float fallX = (Height(at.X - cell.X / 2, at.Y) - Height(at.X + cell.X / 2, at.Y)) / cell.X;
            float fallZ = (Height(at.X, at.Y - cell.Y / 2) - Height(at.X, at.Y + cell.Y / 2)) / cell.Y;
            surface.Add(new(at.X, Height(at.X, at.Y), at.Y), new(fallX, 1, fallZ));

            float Height(float x, float z) => height?.Invoke(centre.X + x, centre.Z + z) ?? 0;
        }));

    /// <summary>A soft violet shadow that fades to nothing at its rim; it needs to lie a little above the ground.</summary>
    public Piece Shadow(Vector3 centre, float radius, float strength = 0.3f) => Add(ShadowViolet, centre, (surface, detail) =>
    {
        int sides = Math.Clamp(detail.Sides(radius), 6, 16);
        (float Reach, float Alpha)[] rings = [(0, 1), (0.6f, 0.85f), (1, 0)];
        surface.Sheet(rings.Length, sides, closed: true, (row, column) => surface.Add(
            OnGround(Curves.Heading(360f * column / sides) * radius * rings[row].Reach),
            Vector3.UnitY,
            Color.White with { A = strength * rings[row].Alpha }));
    }).With(Finish.Decal);

    private static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);
}
