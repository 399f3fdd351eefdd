namespace Mergerie.Content.Modelling;

/// <summary>One shape of a <see cref="Model"/>. Its methods chain, and turn and scale it about the point it was put at.</summary>
public sealed class Piece
{
    private readonly Action<Surface, Detail> shape;
    private readonly Vector3 anchor;
    private readonly Sketch? group;
    private Paint paint;
    private Matrix4x4 pose = Matrix4x4.Identity;
    private Matrix4x4[] copies = [Matrix4x4.Identity];
    private float? featureRadius;
    private Material? material;
    private float fineness = 1;

    internal Piece(Paint paint, Vector3 anchor, Action<Surface, Detail> shape, Sketch? group = null)
    {
        this.paint = paint;
        this.anchor = anchor;
        this.shape = shape;
        this.group = group;
    }

    internal IEnumerable<Material> Materials => material is null ? group?.Materials ?? [Material.Default] : [material];

    /// <summary>Gives the shape a material, as a rule a <see cref="Finish"/>. Each material of a model costs one draw.</summary>
    public Piece With(Material finish)
    {
        material = finish;
        return this;
    }

    /// <summary>Turns by degrees: roll (+x toward +y), then pitch (+y toward +z), then yaw (+z toward +x).</summary>
    public Piece Turn(float pitch = 0, float yaw = 0, float roll = 0) =>
        Apply(Matrix4x4.CreateFromQuaternion(Angles.Euler(pitch, yaw, roll)));

    /// <summary>Tips the shape over until its y axis points along <paramref name="direction"/>.</summary>
    public Piece Aim(Vector3 direction) => Apply(Matrix4x4.CreateFromQuaternion(Curves.Swing(Vector3.UnitY, direction)));

    public Piece Scale(float factor) => Apply(Matrix4x4.CreateScale(factor));

    public Piece Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Multiplies the colours of a placed model, or replaces the paint of a shape.</summary>
    public Piece Tint(Paint tint)
    {
        paint = tint;
        return this;
    }

    /// <summary>Adds a twin on the other side of the model's x = 0.</summary>
    public Piece Mirror() => Copy([Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)]);

    /// <summary>Repeats the shape evenly round the model's y axis.</summary>
    public Piece Around(int count) =>
        Copy(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count)));

    /// <summary>Repeats the shape in a row, each one <paramref name="step"/> further than the last.</summary>
    public Piece Repeat(int count, Vector3 step) =>
        Copy(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step * i)));

    /// <summary>Keeps the shape in the coarsest mesh, however small it is.</summary>
    public Piece Keep() => Trim(float.PositiveInfinity);

    /// <summary>Gives the shape the facets of one so many times its size, where the eye is quick to see a corner.</summary>
    public Piece Finer(float factor)
    {
        fineness = factor;
        return this;
    }

    /// <summary>Drops the shape from coarse meshes as early as a ball of this radius, whatever its real size.</summary>
    public Piece Trim(float radius)
    {
        featureRadius = radius;
        return this;
    }

    internal void AppendTo(Surface target, Detail detail)
    {
        if (target.Material is not null && !Materials.Contains(target.Material))
            return;

        var surface = new Surface(material is null ? target.Material : null);
        shape(surface, detail.Under(Enlargement() * fineness));
        surface.Move(pose * Matrix4x4.CreateTranslation(anchor));
        Bounds bounds = surface.Measure();
        Vector3 half = bounds.Size / 2;
        if (detail.Hides(featureRadius ?? Math.Max(half.X, Math.Max(half.Y, half.Z))))
            return;

        for (int i = 0; i < surface.Count; i++)
            surface.Colors[i] *= paint.At(surface.Positions[i], bounds);

        foreach (Matrix4x4 copy in copies)
            target.Append(surface, copy);
    }

    private float Enlargement() => (pose.X.Length() + pose.Y.Length() + pose.Z.Length()) / 3;

    private Piece Apply(Matrix4x4 change)
    {
        pose *= change;
        return this;
    }

    private Piece Copy(IEnumerable<Matrix4x4> places)
    {
        copies = [.. places.SelectMany(place => copies.Select(copy => copy * place))];
        return this;
    }
}
