using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Effects;

/// <summary>
/// The ingredients of every effect. Each is sized by its arguments, and can be varied further with <c>with</c>.
/// </summary>
public static class Sprays
{
    /// <summary>Springs up, holds, and shrinks away.</summary>
    public static Keys Pop { get; } = new((0, 0.2f), (0.14f, 1.15f), (0.28f, 1), (0.65f, 0.9f), (1, 0));

    public static Keys Swell { get; } = new((-0.6f, -0.5f), (0.75f, 1));

    public static Keys Shrink { get; } = new((0.3f, 1), (1, 0));

    public static Keys Twinkle { get; } = new((0, 0), (0.3f, 1), (1, 0));

    public static Keys FadeOut { get; } = new((0.4f, 1), (1, 0));

    /// <summary>For strong colours, which turn muddy while they are half faded over grass.</summary>
    public static Keys FadeLate { get; } = new((0.65f, 1), (1, 0));

    /// <summary>Adds an emitter for each spray; later ones are drawn over earlier ones.</summary>
    public static SceneObject Emit(this SceneObject owner, params Spray[] sprays)
    {
        foreach (Spray spray in sprays)
            owner.Add(new Emitter(spray));
        return owner;
    }

    /// <summary>One soft light that swells and fades.</summary>
    public static Spray Flash(Color color, float size, float seconds = 0.3f) => new()
    {
        Sprite = Sprites.Glow,
        Burst = 1,
        Size = size,
        Life = seconds,
        Colors = [color],
        Growth = Swell,
        Opacity = FadeOut,
    };

    /// <summary>A ring that runs out over the ground.</summary>
    public static Spray Ripple(Color color, float size, float seconds = 0.5f) => Flash(color, size, seconds) with
    {
        Sprite = Sprites.Ring,
        Facing = Facing.Ground,
        At = new(0, 0.15f, 0),
        Opacity = FadeLate,
    };

    /// <summary>Sprites that fly out every way as far as a reach, slow down and shrink.</summary>
    public static Spray Scatter(Texture sprite, int count, float size, float reach, params Color[] colors) => new()
    {
        Sprite = sprite,
        Burst = count,
        Colors = colors,
        Size = (size * 0.6f, size),
        Life = (0.45f, 0.65f),
        Cone = (25, 105),
        Speed = (reach * 4.5f, reach * 6.5f),
        Drag = 6,
        Angle = (-30, 30),
        Spin = (-200, 200),
        Growth = Pop,
    };

    /// <summary>Quick lines that shoot out from a blow.</summary>
    public static Spray Sparks(int count, float reach, params Color[] colors) =>
        Scatter(Sprites.Streak, count, reach / 5, reach, colors) with
        {
            Facing = Facing.Motion,
            Stretch = 3,
            Life = (0.22f, 0.34f),
            Speed = (reach * 7, reach * 10),
            Drag = 8,
            Growth = Shrink,
        };

    /// <summary>Clouds that roll out over the ground.</summary>
    public static Spray Dust(int count, float size, float reach) =>
        Scatter(Sprites.Puff, count, size, reach, Color.White, 0xFFF6E3) with
        {
            At = new(0, size * 0.35f, 0),
            Cone = (80, 90),
            Spin = (-50, 50),
            Nearer = size / 3,
        };

    /// <summary>A steady flow of sprites that float up from a ring.</summary>
    public static Spray Rising(Texture sprite, float rate, float size, float radius, params Color[] colors) => new()
    {
        Sprite = sprite,
        Rate = rate,
        Colors = colors,
        Size = (size * 0.7f, size),
        Life = (0.55f, 0.75f),
        Radius = (radius * 0.8f, radius),
        Speed = (radius * 2, radius * 3),
        Growth = Pop,
        Nearer = size / 2,
    };

    /// <summary>Glints that come and go round a point.</summary>
    public static Spray Glints(float rate, float size, float radius, params Color[] colors) =>
        Rising(Sprites.Sparkle, rate, size, radius, colors) with { Cone = (0, 180), Speed = radius, Growth = Twinkle };

    /// <summary>Drops that are thrown up to a height and fall back.</summary>
    public static Spray Drops(int count, float size, float height, params Color[] colors) => new()
    {
        Sprite = Sprites.Drop,
        Facing = Facing.Motion,
        Burst = count,
        Colors = colors,
        Size = (size * 0.55f, size),
        Life = (0.6f, 0.8f),
        Cone = (8, 38),
        Speed = (height * 3.5f, height * 5.5f),
        Gravity = height * 14,
        Growth = Shrink,
    };
}
