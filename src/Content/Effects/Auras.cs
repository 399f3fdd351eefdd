/*
 * Builds the lasting effects of a fighter's powers and its trails onto a root that the caller
 * supplies. Attack, Speed and Shield emit at a steady rate, and Attack and Shield also hang a ring
 * of tokens that an animator turns. The trails emit by distance travelled. Pulse and Trail get
 * there by overriding the one-off sprays Ripple and Scatter.
 */
using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;
using static Mergerie.Content.Effects.Hues;
using static Mergerie.Content.Effects.Sprays;

namespace Mergerie.Content.Effects;

/// <summary>
/// Effects that last while they are switched on. They hang from a fighter's anchor, half a unit above its feet.
/// </summary>
internal static class Auras
{
    private const int Satellites = 3;
    private const float BubbleSize = 9.4f;

    private static readonly Vector3 Middle = new(0, 2.2f, 0);

    /// <summary>
    /// A full turn ends facing as it began, so the loop shows no jump in heading. The key must
    /// match the name of the child made in AddOrbit.
    /// </summary>
    private static readonly Clip Circling = new("default", 2.2f, loops: true)
    {
        ["Orbit"] = t => new Pose(Move: new(0, 0.3f * Wave.Sin(2 * t), 0), Turn: new(0, 360 * t, 0)),
    };

    private static readonly Model Swords = Circle(Tokens.Sword, 4, lean: 70);
    /// <summary>
    /// The radius follows the bubble, 9.4 * 0.6 = 5.64, so resizing one moves the other.
    /// </summary>
    private static readonly Model Shields = Circle(Tokens.Shield, BubbleSize * 0.6f, lean: -70);

    public static void Attack(SceneObject root)
    {
        root.Emit(Pulse(Red, 11), Rising(Sprites.Arrow, 7, 1.9f, 3, Red, Orange));
        AddOrbit(root, Swords);
    }

    /// <summary>
    /// The streaks have no speed or spin and stay in the world where they were shed, so they mark
    /// the path for 0.3 seconds. The other two sprays run even when the fighter stands still.
    /// </summary>
    public static void Speed(SceneObject root) => root.Emit(
        Pulse(Gold, 10),
        Trail(Sprites.Streak, 1.3f, 0.8f, White, Lemon) with
        {
            Facing = Facing.Ground,
            Stretch = 6,
            At = new(0, 1, -2),
            Radius = (1, 2.4f),
            Speed = 0,
            Angle = 0,
            Spin = 0,
            Life = 0.3f,
        },
        Rising(Sprites.Bolt, 6, 2.8f, 3.2f, Gold, Lemon) with { Angle = (-20, 20) });

    /// <summary>
    /// Rate and Life belong together: a film starts every 0.25 seconds and lasts 0.5, so two
    /// overlap. When one is a quarter through its life the other is three quarters through, and
    /// both have an opacity of about 0.64.
    /// </summary>
    public static void Shield(SceneObject root)
    {
        // Each film fades in as the one before it fades out, which makes one steady, shimmering bubble.
        Spray film = new()
        {
            Sprite = Sprites.Bubble,
            Rate = 4,
            Life = 0.5f,
            Size = BubbleSize,
            At = Middle,
            Opacity = new((0, 0), (0.35f, 0.9f), (0.65f, 0.9f), (1, 0)),
            Nearer = 3.5f,
        };
        root.Emit(film with { Sprite = Sprites.Dot, Colors = [Faded(Sky, 0.28f)], Nearer = 3 }, film with { Colors = [Ice] });
        AddOrbit(root, Shields);
    }

    public static void DustTrail(SceneObject root) => root.Emit(Trail(Sprites.Puff, 0.55f, 2.4f, White, Cream));

    public static void ShockTrail(SceneObject root) => root.Emit(
        Trail(Sprites.Puff, 0.9f, 4.2f, Lemon, Gold) with { At = Vector3.UnitY, EndColor = Red, Rate = 8 },
        Trail(Sprites.Star, 0.3f, 2.4f, White, Gold) with { At = Middle, Speed = (6, 12), Rate = 8 });

    /// <summary>
    /// Ripple's burst is swapped for two rings a second. At 0.3 below the anchor they lie 0.2 above
    /// the ground.
    /// </summary>
    private static Spray Pulse(Color color, float size) =>
        Ripple(color, size, 0.7f) with { Burst = 0, Rate = 2, At = new(0, -0.3f, 0) };

    /// <summary>
    /// The burst count is 0, so puffs come from movement: 0.55 per unit is about one every 1.8
    /// units.
    /// </summary>
    private static Spray Trail(Texture sprite, float perUnit, float size, params Color[] colors) =>
        Scatter(sprite, 0, size, 0.7f, colors) with
        {
            PerUnit = perUnit,
            InWorld = true,
            At = new(0, 0.3f, -1),
            Radius = (0, 1),
            Cone = (0, 70),
        };

    /// <summary>
    /// The token is leaned before it is repeated, so the copies lean alike as seen from the centre.
    /// </summary>
    private static Model Circle(Model token, float radius, float lean) =>
        new(m => m.Place(token, new(0, 0, radius)).Scale(0.62f).Turn(pitch: lean).Around(Satellites), pixelsPerUnit: 30);

    private static void AddOrbit(SceneObject root, Model satellites)
    {
        root.AddChild("Orbit", satellites, Middle);
        root.Add(new Animator(Circling));
    }
}
