/*
 * Builds small plants from simple solids, standing on y = 0 about the origin. The methods each
 * make one kind of plant in given colours, and the static properties hold the ready-made ones,
 * built once and shared. Most plants shape one part off centre, lean it, and let Around copy it in
 * a ring. Some place another plant's model inside their own.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>Bushes, flowers and other things that grow no taller than a visitor.</summary>
public static class Plants
{
    private const int Stem = 0x4FAE48;

    /// <summary>
    /// Must stay above the flowering bushes: static properties are set in the order written, and
    /// those pass this one's value on as they are set.
    /// </summary>
    public static Model Bush { get; } = Shrub(0x36A046, 0x7FD65A);

    public static Model DryBush { get; } = Shrub(0x7F9A3A, 0xC9D45E);

    public static Model PinkBush { get; } = Flowering(Bush, 0xFF8FBA);

    public static Model YellowBush { get; } = Flowering(Bush, 0xFFD84A);

    public static Model WhiteBush { get; } = Flowering(Bush, 0xFFFFFF);

    public static Model RedFlower { get; } = Flower(0xFF5F52);

    public static Model PinkFlower { get; } = Flower(0xFF9AC4);

    public static Model WhiteFlower { get; } = Flower(0xFFFFFF);

    public static Model BlueFlower { get; } = Flower(0x8FB8FF);

    public static Model Grass { get; } = Blades(0x3E9E4F, 0xA5E868);

    public static Model DryGrass { get; } = Blades(0xB9973F, 0xFFE98F);

    public static Model Fern { get; } = Rosette(0x1F8F52, 0xA9F06E);

    public static Model RedFern { get; } = Rosette(0xFFC93C, 0xFF4A6A);

    public static Model BlueFern { get; } = Rosette(0x3B5BB0, 0x6FEBDD);

    public static Model Toadstool { get; } = Mushroom(0xF2553D, Material.Default);

    public static Model BlueGlowcap { get; } = Mushroom(0x45D6EE, Finish.Glow);

    public static Model PinkGlowcap { get; } = Mushroom(0xF078DC, Finish.Glow);

    public static Model Reeds { get; } = new(m =>
    {
        m.Place(Grass).Scale(1, 1.4f, 1);
        // Stem and head share a group so that they lean as one; the head reaches down to 9.4, over
        // the stem's top at 11.
        m.Group(new(1, 0, 0), reed =>
        {
            reed.Cone(Stem, default, 0.5f, 11, topRadius: 0.4f);
            reed.Ellipsoid(0x9A5F34, new(0, 12, 0), new(1.1f, 2.6f, 1.1f));
        }).Turn(roll: -11).Around(3);
    });

    /// <summary>
    /// The centre takes the place of the circle's first point, which cuts a notch two steps of the
    /// rim wide, about 51 degrees.
    /// </summary>
    public static Model LilyPad { get; } = new(m => m.Polygon(
        Paint.Radial(0x9BE36A, 0x4FB85A), new(0, 0.5f, 0), [Vector2.Zero, .. Outline.Circle(5, 14).Skip(1)]));

    public static Model Lotus { get; } = new(m =>
    {
        m.Place(LilyPad);
        m.Leaf(Paint.Gradient(0xFF7FAE, 0xFFE6F0), new(0, 0.8f, 0), 4.2f, 2.8f, rise: 1.4f, droop: -1).Around(6);
        m.Dome(0xFFD84A, new(0, 1.4f, 0), new(1.3f));
    });

    /// <summary>A low, billowing bush, from its colour underneath to that on top.</summary>
    public static Model Shrub(Color shade, Color light) => new(m =>
    {
        // The 8 is the height of the middle dome, so only its top gets the full light colour; the
        // side domes, 5.6 high, stop at 0.7 of the way.
        Paint leaves = Paint.By(point => Color.Lerp(shade, light, point.Y / 8));
        m.Dome(leaves, default, new(5.2f, 8, 5.2f));
        m.Dome(leaves, new(4.4f, 0, 0), new(4, 5.6f, 4)).Around(3);
    });

    /// <summary>
    /// The blossoms sit at fixed spots just under the surface of a Shrub's domes and poke out of
    /// it. On a bush of another shape they would float or be buried.
    /// </summary>
    public static Model Flowering(Model bush, Color bloom) => new(m =>
    {
        m.Place(bush);
        m.Dome(bloom, new(5, 5.1f, 0.6f), new(1.3f)).Around(3);
        m.Dome(bloom, new(-1.8f, 7, 0.8f), new(1.3f)).Around(2);
    });

    public static Model Flower(Color petal) => new(m =>
    {
        m.Cone(Stem, default, 0.5f, 5, topRadius: 0.4f);
        m.Leaf(Stem, default, 4, 2, rise: 1.6f, droop: 0.6f).Around(2);
        m.Disc(petal, new(0, 5, 1.9f), 1.5f).Turn(pitch: -14).Around(5);
        m.Dome(0xFFC93C, new(0, 5, 0), new(1.1f));
    });

    public static Model Mushroom(Color cap, Material finish) => new(m =>
    {
        // Cap and spots share this oval, so the spots stay on the cap when its size changes.
        var top = new Oval(new(0, 4.4f, 0), new(4.4f, 3.4f, 4.4f));
        m.Cone(0xFFF1D6, default, 1.9f, 4.6f, topRadius: 1.3f);
        // The finish goes on cap and spots but not on the stem, so a glowcap has two materials,
        // and only its stem casts a shadow.
        m.Dome(Paint.Gradient(cap * (Color)0xD0C8E0, Color.Lerp(cap, Color.White, 0.2f)), top.Centre, top.Radii).With(finish);
        m.Spot(0xFFFFFF, top, new(0, 38), new(14), layer: 2).Around(4).With(finish);
    });

    private static Model Blades(Color root, Color tip) => new(m =>
    {
        m.Cone(Paint.Gradient(root, tip), default, 1, 8);
        // The lean is outward: each outer blade ends about 3.7 from the middle and 5.8 up, below
        // the middle blade's 8.
        m.Cone(Paint.Gradient(root, tip), new(0.9f, 0, 0), 0.9f, 6.5f).Turn(roll: -26).Around(4);
    });

    private static Model Rosette(Color heart, Color tip) => new(m =>
    {
        Paint leaves = Paint.Along(Vector3.UnitZ, heart, tip);
        m.Leaf(leaves, default, 11, 5, rise: 4.5f, droop: -1).Around(5);
        // The turn puts the inner leaves at 30, 150 and 270 degrees, so that none lies right over
        // an outer one, which come every 72.
        m.Group(new(0, 1, 0), inner => inner.Leaf(leaves, default, 6.5f, 4, rise: 4, droop: -6).Around(3)).Turn(yaw: 30);
    });
}
