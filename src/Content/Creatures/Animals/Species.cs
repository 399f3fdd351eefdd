using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>The shapes of one kind of animal, in any coat. A monster takes its parts from two of them.</summary>
internal abstract class Species
{
    public abstract Torso Torso { get; }

    public abstract Head Head { get; }

    public abstract Pair RearLegs { get; }

    /// <summary>Even an upright species has these, to give to a hybrid that goes on all fours.</summary>
    public virtual Pair FrontLegs => RearLegs;

    public virtual Pair? Wings => null;

    public virtual Model? Tail => null;

    public Anatomy Whole => new(Torso, Head, FrontLegs, RearLegs, Wings, Tail);

    /// <summary>An egg-shaped trunk with a pale belly, and whatever <paramref name="decorate"/> adds.</summary>
    protected static Model Trunk(Oval shape, Coat coat, Action<Sketch>? decorate = null) => Anatomy.Part(m =>
    {
        m.Ellipsoid(coat.Fur, shape);
        m.Spot(coat.Light, shape, new(0, -26), new(40, 42));
        decorate?.Invoke(m);
    });

    protected static void Cheeks(Sketch m, Color blush, Oval on, Vector2 place) =>
        m.Spot(blush, on, place, new(11, 7), layer: 2).Trim(0.06f).Mirror();

    protected static void Smile(Sketch m, Color color, Oval on, float elevation, float halfWidth, float depth = 12) =>
        m.Line(color, on, 0.028f, new(-halfWidth, elevation + depth), new(0, elevation), new(halfWidth, elevation + depth));

    /// <summary>A pair of ears, lined with another colour, that lean outward by <paramref name="lean"/> degrees.</summary>
    protected static void Ears(Sketch m, Color outside, Color lining, Vector3 at, Vector3 radii, float lean) => m.Group(at, ear =>
    {
        var shape = new Oval(default, radii);
        ear.Ellipsoid(outside, shape);
        ear.Spot(lining, shape, new(0, 0), new(38, 46)).Trim(radii.X * 0.4f);
    }).Turn(yaw: 12, roll: -lean).Mirror();
}
