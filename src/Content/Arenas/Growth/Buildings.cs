/*
 * Models toy houses, towers, a Ferris wheel, flats and a car out of simple solids, for the worlds
 * to use as landmarks or small props. The properties are built once with the class and shared by
 * whoever reads them, whereas Block and Car make a new model at each call. Gabled is the common
 * shell: House adds a door and a window to it for the cottages, and the barn places it twice at
 * other sizes.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>Toy houses and towers, their fronts toward −z. A cottage is about three units tall.</summary>
internal static class Buildings
{
    private const int Glass = 0x6FC4F0, Plaster = 0xFFF6E3;

    public static Model[] Cottages { get; } =
        [House(Plaster, 0xF2553D), House(0xFFE9A8, 0x3AA5EE), House(0xFFDDE0, 0xA273E0), House(Plaster, 0xFF9A3C)];

    public static Model Barn { get; } = new(m =>
    {
        // The shell is 3 deep, so at 3.4 times its size the front stands at z = -5.1, where the
        // doors and the round window are set. Change the scale and they must move too.
        m.Place(Gabled(0xE8503C, 0x3FB5B0)).Scale(3.4f);
        m.Box(Plaster, new(0, 9.75f, 0), new(0.9f, 0.6f, 11.9f), 0.25f);
        m.Place(Gabled(Plaster, 0xF2553D), new(0, 9.2f, 0)).Scale(0.8f);
        m.Box(0xFFFFFF, new(0, 2.3f, -5.1f), new(4.8f, 4.6f, 0.3f));
        m.Box(0xB3362A, new(1.05f, 2.1f, -5.2f), new(1.7f, 4, 0.3f)).Mirror();
        m.Ellipsoid(0xFFFFFF, new(0, 6.6f, -5.1f), new(1, 1, 0.3f));
    });

    public static Model Windmill { get; } = new(m =>
    {
        m.Cone(Paint.Gradient(0xE8D2B0, Plaster), default, 3.6f, 10, topRadius: 2.3f);
        m.Dome(0xF2553D, new(0, 10, 0), new(2.8f, 2.8f, 2.8f));
        m.Box(0x8A5630, new(0, 1.4f, -3.3f), new(1.7f, 2.8f, 0.6f), 0.25f);
        m.Group(new(0, 10.4f, -3.4f), sails =>
        {
            sails.Ball(0x8A5630, default, 0.8f);
            // The sails are laid out flat round the y axis, so that Around can copy one arm into
            // four; only then do the turns at the end tip the whole group up to face the front.
            sails.Box(0x9A6238, new(0, 0, 3.4f), new(0.4f, 0.4f, 6.8f)).Around(4);
            sails.Box(0xFFFFFF, new(1.1f, 0, 4.3f), new(1.9f, 0.2f, 4.8f)).Around(4);
        }).Turn(yaw: 28).Turn(pitch: -72);
    });

    public static Model ClockTower { get; } = new(m =>
    {
        m.Box(Paint.Gradient(0xE59C6C, 0xFFD9A8), new(0, 5, 0), new(4.4f, 10, 4.4f), 0.3f);
        m.Box(Plaster, new(0, 11.4f, 0), new(5.4f, 4.4f, 5.4f), 0.4f);
        m.Cone(Paint.Gradient(0x2FA58F, 0x7DE0C4), new(0, 13.6f, 0), 3.9f, 5);
        m.Ellipsoid(0xFFD84A, new(0, 11.4f, -2.7f), new(1.8f, 1.8f, 0.3f));
        // One bent tube makes both hands, its middle point being the centre of the dial.
        m.Tube(0x2B2433, new(0, 12.7f, -3, 0.17f), new(0, 11.4f, -3.05f, 0.17f), new(0.9f, 11.2f, -3, 0.17f)).Keep();
        m.Box(0x8A5630, new(0, 1.3f, -2.2f), new(1.7f, 2.6f, 0.3f));
    });

    public static Model FerrisWheel { get; } = new(m =>
    {
        m.Limb(0xFFFFFF, new(3, 0, 1), 0.45f, new(0, 7, 1), 0.35f).Mirror();
        m.Group(new(0, 7.2f, 0), wheel =>
        {
            wheel.Torus(0xFF7FA8, default, 5.2f, 0.32f);
            wheel.Ball(0xFFD84A, default, 0.9f);
            wheel.Box(0xFFFFFF, new(0, 0, 2.6f), new(0.26f, 0.26f, 5.2f)).Around(8);
            wheel.Ball(0x3AA5EE, new(0, 0, 5.4f), 1).Around(4);
            // At (3.8, 3.8) a cabin is 5.37 from the hub, so these four fall between the other
            // four at 5.4, an eighth of a turn apart.
            wheel.Ball(0xFFB21E, new(3.8f, 0, 3.8f), 1).Around(4);
        }).Turn(pitch: -80);
    });

    /// <summary>A block of flats, with a row of windows all round each floor.</summary>
    public static Model Block(Color wall, int floors) => new(m =>
    {
        const float Floor = 2;
        // Three floors give a height of 7, with windows at 1.7, 3.7 and 5.7; the extra unit leaves
        // room above the top row.
        float height = floors * Floor + 1;
        m.Box(Paint.Gradient(wall * (Color)0xE0D8EA, wall), new(0, height / 2, 0), new(6, height, 6));
        m.Box(Plaster, new(0, height, 0), new(6.6f, 0.7f, 6.6f));
        m.Box(wall, new(1, height + 0.7f, 0.8f), new(2.2f, 1.2f, 2.2f));
        // The order counts: one pane is stood upright, repeated into a row of three, then upwards
        // by floor, and last the whole grid is copied to the four walls.
        m.Polygon(Glass, new(-1.8f, 1.7f, -3.05f), Outline.RoundedRectangle(1.1f, 1.2f, 0.1f, steps: 1)).Turn(pitch: -90)
            .Repeat(3, new(1.8f, 0, 0)).Repeat(floors, new(0, Floor, 0)).Around(4).Keep();
    });

    public static Model Car(Color paint) => new(m =>
    {
        m.Box(paint, new(0, 0.4f, 0), new(1.1f, 0.6f, 2.3f));
        m.Box(0xD9F3FF, new(0, 0.85f, -0.1f), new(0.9f, 0.4f, 1.2f));
        m.Box(paint, new(0, 1.08f, -0.1f), new(0.95f, 0.1f, 0.85f));
    });

    private static Model House(Color wall, Color roof) => new(m =>
    {
        m.Place(Gabled(wall, roof));
        m.Box(0x9A6238, new(-0.5f, 0.55f, -1.5f), new(0.6f, 1.1f, 0.1f));
        m.Box(Glass, new(0.55f, 0.9f, -1.5f), new(0.7f, 0.6f, 0.1f));
    });

    private static Model Gabled(Color wall, Color roof) => new(m =>
    {
        m.Extrude(wall, default, [new(-1.3f, 0), new(1.3f, 0), new(1.3f, 1.6f), new(0, 2.6f), new(-1.3f, 1.6f)], 3);
        // The gable rises 1 over a run of 1.3, a slope of about 37.5 degrees. The slab is longer
        // than that slope and 0.4 deeper than the walls, which makes the eaves.
        m.Box(roof, new(0.8f, 2.1f, 0), new(2.15f, 0.26f, 3.4f)).Turn(roll: -37.5f).Mirror();
    });
}
