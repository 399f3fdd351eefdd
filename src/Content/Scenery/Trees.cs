/*
 * Builds the trees as models kept in static properties, from a few shared recipes: Round for
 * billowing crowns, PalmOf for palms, and a recipe of its own for each other kind. Trunks stand on
 * the origin and run up into the leaves, so that their ends are hidden. Static initialisers run in
 * the order written, so what a recipe uses, such as Bark or Green, stays above the properties that
 * use it.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>Trees, about 35 units tall. Like all props, they suit a creature at scale 5.</summary>
public static class Trees
{
    /// <summary>
    /// Keep this first: a recipe that ran while its property was being initialised would otherwise
    /// find it unset.
    /// </summary>
    private static readonly Paint Bark = Paint.Gradient(0x8A5630, 0xB57A45);

    public static Model Green { get; } = Round(0x36A046, 0x86E05E);

    public static Model DarkGreen { get; } = Round(0x1F8A52, 0x52C474);

    public static Model Autumn { get; } = Round(0xF08A2C, 0xFFC955);

    public static Model Blossom { get; } = Round(0xF77FAE, 0xFFD3E2);

    public static Model Lilac { get; } = Round(0xC58AEA, 0xF6D9FF);

    public static Model Apple { get; } = new(m =>
    {
        m.Place(Green);
        // Fitted to the crown that Round builds: this point is about 7.4 from the centre of a side
        // ball of radius 7.6, so the apple sits half in the leaves. The upper pair fits the top
        // ball likewise, at 8.5 of 8.8. Move the apples whenever those balls change.
        m.Ball(0xF2553D, new(9.4f, 24.6f, 2.6f), 1.8f).Around(3);
        m.Ball(0xF2553D, new(2, 30.8f, 5.4f), 1.8f).Around(2);
    });

    public static Model Pine { get; } = new(m =>
    {
        m.Cylinder(Bark, default, 2.3f, 9);
        // The tiers have radii 12.5, 9.5 and 6.5 and start at 7, 15.5 and 24. Each is 15 high, so
        // it reaches 6.5 into the next and no trunk shows between them; the tip is at 39.
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 12.5f - tier * 3;
            m.Lathe(
                Paint.Gradient(0x1E8556, 0x5CC878),
                new(0, 7 + tier * 8.5f, 0),
                new(radius - 1.5f, 0), new(radius, 1.5f), new(radius * 0.5f, 8.5f), new(0, 15));
        }
    });

    public static Model Palm { get; } = PalmOf(0x2FA34E, 0x9BE65E);

    public static Model JunglePalm { get; } = PalmOf(0x12805A, 0x58CF6E);

    public static Model Acacia { get; } = new(m =>
    {
        Paint leaves = Paint.Gradient(0x5E9A38, 0xB5D654);
        m.Tube(Bark, new(0, 0, 0, 2.4f), new(1, 12, 0, 1.7f), new(-3, 26, 0, 1.3f));
        // Starts at the trunk's middle point, (1, 12, 0), so that the fork has no gap, and ends
        // inside the smaller crown.
        m.Limb(Bark, new(1, 12, 0), 1.3f, new(10, 21, 3), 1);
        m.Ellipsoid(leaves, new(-3, 28, 0), new(14, 4.6f, 13));
        m.Ellipsoid(leaves, new(11, 22, 3), new(9.5f, 3.4f, 9));
    });

    public static Model Baobab { get; } = new(m =>
    {
        m.Lathe(Paint.Gradient(0xA9744F, 0xD6A67A), default, new(6.5f, 0), new(7.2f, 7), new(5.4f, 17), new(4.4f, 25));
        // Each part lies 7 from the axis with a radius of 7.5, so the three meet over the middle
        // of the trunk.
        m.Ellipsoid(Paint.Gradient(0x4F9A45, 0x9ED45A), new(7, 27, 0), new(7.5f, 4.4f, 7.5f)).Around(3);
    });

    /// <summary>A giant of the jungle, hung with vines.</summary>
    public static Model Canopy { get; } = new(m =>
    {
        Paint leaves = Paint.Gradient(0x117A4E, 0x4FC565);
        m.Lathe(Bark, default, new(6, 0), new(3.4f, 5), new(2.8f, 26));
        m.Ellipsoid(leaves, new(0, 34, 0), new(11, 7.5f, 11));
        m.Ellipsoid(leaves, new(9.5f, 27.5f, 0), new(9.5f, 6.5f, 9.5f)).Around(3);
        // A vine runs from 11 up to 25. The leaves above it begin at about 22.4, so its top is
        // hidden in them.
        m.Cylinder(0x7FD65A, new(15, 11, 2), 0.7f, 14).Around(3);
    });

    /// <summary>A tree with a billowing crown, from its colour underneath to that on top.</summary>
    public static Model Round(Color shade, Color light) => new(m =>
    {
        // The colour follows height, from shade at 14 to light at 33, and is clamped beyond. One
        // paint for all the balls makes the crown shade as a whole, where a gradient for each
        // would start afresh.
        Paint leaves = Paint.By(point => Color.Lerp(shade, light, Math.Clamp((point.Y - 14) / 19, 0, 1)));
        m.Cone(Bark, default, 3, 15, topRadius: 2);
        m.Ball(leaves, new(0, 24.5f, 0), 8.8f);
        m.Ball(leaves, new(6.2f, 18.5f, 0), 7.6f).Around(3);
    });

    private static Model PalmOf(Color shade, Color light) => new(m =>
    {
        // Both the trunk's end and the origin of the head, so fronds and trunk stay joined if it
        // moves.
        Vector3 crown = new(5, 29, 0);
        m.Tube(Paint.Gradient(0xA9743F, 0xE0B072), new(0, 0, 0, 2.6f), new(1, 14, 0, 1.9f), new(crown, 1.5f));
        // The roll tips the whole head about the crown, towards the side to which the trunk leans.
        m.Group(crown, top =>
        {
            top.Leaf(Paint.Along(Vector3.UnitZ, shade, light), default, 18, 7, rise: 5, droop: 11).Around(7);
            top.Ball(0x8A5630, new(0, 1.6f, 1.5f), 1.9f).Around(3);
        }).Turn(roll: -10);
    });
}
