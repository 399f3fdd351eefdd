/*
 * Builds stones, crystals and dead wood as models kept in static properties. Each property hands a
 * recipe of shapes to a Model, and Boulders and Crystals are recipes shared by several properties
 * that differ in two colours alone. Shapes are set about the origin with y upward, because Site
 * stands a prop on the ground by moving its origin to height 0.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>Stones, crystals and dead wood.</summary>
public static class Rocks
{
    public static Model Grey { get; } = Boulders(0x9A9BB5, 0xDADCE8);

    public static Model Sandy { get; } = Boulders(0xC08A5E, 0xF2CB9B);

    public static Model Mossy { get; } = Boulders(0x8A9494, 0x9FD47E);

    public static Model Dark { get; } = Boulders(0x4B4082, 0x8C7FC7);

    public static Model Spires { get; } = new(m =>
    {
        Paint stone = Paint.Gradient(0x43387A, 0xA596DE);
        // Each point is a radius and a height. The last radius is 0, so the spire closes in a tip
        // at 31; the scaled copies reach about 19 and 14.
        Vector2[] profile = [new(8.5f, 0), new(6, 7), new(5, 15), new(3, 21), new(2, 29), new(0, 31)];
        m.Lathe(stone, default, profile);
        m.Lathe(stone, new(8, 0, -3), profile).Scale(0.62f);
        m.Lathe(stone, new(-6, 0, -5), profile).Scale(0.45f);
    });

    public static Model BlueCrystals { get; } = Crystals(0x3A9BEA, 0xB5FFFA);

    public static Model PinkCrystals { get; } = Crystals(0xB04FE0, 0xFFC2F2);

    public static Model GoldCrystals { get; } = Crystals(0xF08A2C, 0xFFF2A5);

    public static Model Stump { get; } = new(m =>
    {
        m.Lathe(0xA56A3A, default, new(5.4f, 0), new(4.2f, 1.6f), new(4, 5));
        m.Disc(Paint.Radial(0xD9A867, 0xFFE0A8), new(0, 5, 0), 4);
    });

    /// <summary>
    /// The cylinders are built upright, then the roll lays them along x from -8 to 8. With its axis
    /// at 2.8 and a radius of 3, the log sinks 0.2 into the ground.
    /// </summary>
    public static Model Log { get; } = new(m => m.Group(new(-8, 2.8f, 0), log =>
    {
        log.Cylinder(0xA56A3A, default, 3, 16);
        // Narrower than the bark but 0.4 longer and begun 0.2 earlier, so it shows only as a pale
        // cut face at both ends.
        log.Cylinder(0xF5D39A, new(0, -0.2f, 0), 2.3f, 16.4f);
    }).Turn(roll: -90));

    /// <summary>A big stone and a small one, from their colour underneath to that on top.</summary>
    public static Model Boulders(Color shade, Color light) => new(m =>
    {
        m.Ellipsoid(Paint.Gradient(shade, light), new(-1, 1.8f, 0), new(5.6f, 4.4f, 4.6f)).Turn(roll: 14);
        m.Dome(Paint.Gradient(shade, light), new(4.4f, 0, -2.4f), new(3.3f, 3.2f, 3));
    });

    public static Model Crystals(Color root, Color tip) => new(m =>
    {
        Paint gem = Paint.Gradient(root, tip);
        m.Crystal(gem, default, 3.6f, 19, sides: 5).Turn(roll: 5);
        // Starts 0.5 below the ground, which helps to hide the edge of the foot that the 30 degree
        // lean lifts.
        m.Crystal(gem, new(2.6f, -0.5f, 0), 2.5f, 11, sides: 5).Turn(roll: -30).Around(3);
    });
}
