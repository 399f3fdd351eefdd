using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;
using static Mergerie.Content.Effects.Hues;
using static Mergerie.Content.Effects.Sprays;

namespace Mergerie.Content.Effects;

/// <summary>Hits, bites and the ends of fighters. Nobody is hurt: it is all stars and dust.</summary>
internal static class Blows
{
    /// <summary>A fighter splashes when it has gone under, so the water is this far above it.</summary>
    public const float SplashLift = 0.7f;

    private static readonly Keys Smack = new((0, 0.5f), (0.22f, 1.1f), (0.55f, 0.9f), (1, 0));

    public static void Hit(SceneObject root) => root.Emit(
        Flash(White, 11, 0.3f) with { Sprite = Sprites.Ring, Nearer = 4 },
        Sparks(9, 7.5f, White, Lemon) with { Cone = (10, 150), Nearer = 4 },
        Bang(Orange, 7.5f, 0.3f),
        Bang(Lemon, 4.8f, 0.26f),
        Scatter(Sprites.Star, 5, 2.6f, 6, Gold, White) with { Gravity = 25, Nearer = 4 });

    public static void Poof(SceneObject root) => root.Emit(
        Ripple(White, 19),
        Dust(9, 4.5f, 7),
        Dust(8, 6.5f, 3.2f) with { At = new(0, 2.5f, 0), Cone = (0, 100), Life = (0.6f, 0.9f), Gravity = -12, Nearer = 3 },
        Bang(Lemon, 10, 0.2f) with { At = new(0, 2.5f, 0) },
        Scatter(Sprites.Star, 7, 2.8f, 6, Gold, Coral, Sky) with
        {
            At = new(0, 3, 0),
            Cone = (20, 60),
            Life = (0.8f, 1.1f),
            Drag = 3,
            Gravity = 32,
            Nearer = 4,
        });

    /// <summary>It is played at eight times its size.</summary>
    public static void Splash(SceneObject root) => root.AddChild("Surface", new(0, SplashLift, 0)).Emit(
        Ripple(Ice, 3.6f, 0.9f) with { At = default },
        Ripple(White, 2.6f, 0.9f) with { At = default, Delay = 0.2f },
        Dust(11, 0.65f, 0.9f) with { Colors = [White, Ice], Life = (0.55f, 0.8f), Cone = (35, 90) },
        Drops(16, 0.42f, 1.7f, Sky, Ice, White) with { Radius = 0.3f, Nearer = 0.3f },
        Drops(5, 0.6f, 2.2f, White, Ice) with { Cone = (0, 9), Stretch = 1.4f, Nearer = 0.3f });

    /// <summary>Two rows of teeth that close on the victim. It is played at ten times its size.</summary>
    public static void Chomp(SceneObject root) => root.Emit(
        Teeth(1),
        Teeth(-1) with { Angle = 180, Cone = 0 },
        Sparks(8, 0.7f, White, Lemon) with { At = new(0, 0.3f, 0), Cone = (20, 140), Delay = 0.12f, Nearer = 0.6f });

    private static Spray Bang(Color color, float size, float seconds) => Flash(color, size, seconds) with
    {
        Sprite = Sprites.Bang,
        Angle = (0, 40),
        Growth = Smack,
        Opacity = FadeLate,
        Nearer = 4.5f,
    };

    private static Spray Teeth(float side) => new()
    {
        Sprite = Sprites.Teeth,
        Burst = 1,
        Life = 0.48f,
        Size = 0.85f,
        At = new(0, 0.3f + side * 0.75f, 0),
        Cone = 180,
        Speed = 8.5f,
        Drag = 15,
        Growth = new((0, 0.7f), (0.3f, 1.05f), (0.5f, 1)),
        Opacity = FadeLate,
        Nearer = 1.2f,
    };
}
