using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>A <see cref="Landscape"/> while it is being designed. Its two-dimensional points are (x, z).</summary>
public sealed class Site
{
    private const int TriesPerProp = 25;
    private const float SizeSpread = 0.16f;
    private const float ShowpieceDetail = 2.4f;
    private const float ShadeSpread = 0.07f;

    private readonly List<Placement> placements = [];
    private readonly List<Placement> shadowsOnly = [];
    private readonly List<Func<Vector2, float, bool>> taken = [];

    internal Site(Rect area, GroundPainter ground, Dice dice) => (Area, Ground, Dice) = (area, ground, dice);

    public Rect Area { get; }

    public GroundPainter Ground { get; }

    public Dice Dice { get; }

    internal IReadOnlyList<Placement> Placements => placements;

    internal IEnumerable<Placement> ShadowCasters => placements.Concat(shadowsOnly);

    /// <summary>Casts the shadow of a prop that the scene shows as an object of its own.</summary>
    public void ShadowOf(Model prop, Vector2 at) =>
        shadowsOnly.Add(new Placement(prop, Matrix4x4.CreateTranslation(at.OnGround()), 1, 1));

    /// <summary>Stands a prop on the ground. What is scattered later keeps <paramref name="room"/> away from it.</summary>
    public void Place(Model prop, Vector2 at, float scale = 1, float yaw = 0, float room = 0)
    {
        Add(prop, at, new Vector3(scale), yaw, shade: 1);
        if (room > 0)
            KeepClear(at, room);
    }

    /// <summary>Like <see cref="Place"/>, for a prop that draws the eye and is worth a finer mesh.</summary>
    public void Feature(Model prop, Vector2 at, float scale = 1, float yaw = 0, float room = 0)
    {
        Place(prop, at, scale, yaw, room);
        placements[^1] = placements[^1] with { Detail = scale * ShowpieceDetail };
    }

    /// <summary>Keeps what is scattered from now on out of an area.</summary>
    public void KeepClear(Rect area) =>
        taken.Add((at, room) => Vector2.Distance(at, Vector2.Clamp(at, area.Position, area.Position + area.Size)) <= room);

    public void KeepClear(Vector2 centre, float radius) => taken.Add((at, room) => Vector2.Distance(at, centre) < radius + room);

    /// <summary>Keeps what is scattered from now on off a line, such as a stream.</summary>
    public void KeepClear(IReadOnlyList<Vector2> line, float width)
    {
        foreach (Vector2 point in Curves.Smooth(line))
            KeepClear(point, width / 2);
    }

    /// <summary>Whether a prop that needs some room could stand at a point.</summary>
    public bool IsClear(Vector2 at, float room) => !taken.Exists(blocks => blocks(at, room));

    /// <summary>Strews up to <paramref name="count"/> props over an area, each with <paramref name="room"/> round it.</summary>
    public void Scatter(
        IReadOnlyList<Model> props, int count, Rect area, float room, float scale = 1, Func<Vector2, bool>? where = null)
    {
        for (int tries = count * TriesPerProp; count > 0 && tries > 0; tries--)
        {
            Vector2 at = Dice.In(area);
            if (where?.Invoke(at) == false || !IsClear(at, room))
                continue;

            Plant(props, at, scale);
            KeepClear(at, room);
            count--;
        }
    }

    /// <summary>Plants an uneven row, such as a hedge, with a prop at each end.</summary>
    public void Row(IReadOnlyList<Model> props, Vector2 from, Vector2 to, int count, float scale = 1, float wobble = 0)
    {
        for (int i = 0; i < count; i++)
            Plant(props, Vector2.Lerp(from, to, i / (count - 1f)) + new Vector2(Dice.Spread(wobble), Dice.Spread(wobble)), scale);
    }

    /// <summary>Runs a fence from corner to corner; name the first corner again to close it.</summary>
    public void Fence(FenceStyle style, IReadOnlyList<Vector2> corners, float scale = 1)
    {
        for (int side = 1; side < corners.Count; side++)
        {
            Vector2 along = corners[side] - corners[side - 1];
            int spans = Math.Max(1, (int)MathF.Round(along.Length() / (FenceStyle.SpanLength * scale)));
            var stretch = new Vector3(scale, scale, along.Length() / spans / FenceStyle.SpanLength);
            for (int span = 0; span < spans; span++)
            {
                Vector2 start = corners[side - 1] + along * span / spans;
                Place(style.Post, start, scale);
                Add(style.Span, start, stretch, MathF.Atan2(along.X, along.Y) * Angles.ToDegrees, shade: 1);
            }
        }

        if (corners[0] != corners[^1])
            Place(style.Post, corners[^1], scale);
    }

    private void Plant(IReadOnlyList<Model> props, Vector2 at, float scale) =>
        Add(Dice.Pick(props), at, new(scale * (1 + Dice.Spread(SizeSpread))), Dice.Spread(180), 1 - Dice.Range(0, ShadeSpread));

    private void Add(Model prop, Vector2 at, Vector3 scale, float yaw, float shade)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Angles.ToRadians);
        placements.Add(new Placement(prop, pose with { Translation = new(at.X, 0, at.Y) }, scale.Y, shade));
    }
}

/// <summary>A prop where it stands. Its detail grows with its scale; its shade keeps any two from looking quite alike.</summary>
internal readonly record struct Placement(Model Prop, Matrix4x4 Pose, float Detail, float Shade);
