using Mergerie.Content.Effects;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>A few small things adrift over a venue, which keep it alive while nothing else moves.</summary>
internal static class Drift
{
    private static readonly Texture Leaf = Texture.Generate(32, 32, at =>
    {
        float halfWidth = 0.3f * MathF.Sin(at.Y * MathF.PI);
        return Color.White.WithAlpha(Math.Clamp((halfWidth - Math.Abs(at.X - 0.5f)) * 24, 0, 1));
    });

    /// <summary>Specks that rise slowly from the ground.</summary>
    public static Spray Motes(Texture sprite, float size, params Color[] colors) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Rate = 3,
        Life = (3, 5),
        At = new(0, 10, 0),
        Radius = (50, 170),
        Cone = (10, 60),
        Speed = (3, 6),
        Size = (size * 0.6f, size),
        Opacity = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)),
    };

    /// <summary>Leaves or petals that flutter down.</summary>
    public static Spray Leaves(params Color[] colors) => Motes(Leaf, 5.5f, colors) with
    {
        At = new(0, 36, 0),
        Cone = (120, 160),
        Speed = (6, 8),
        Swirl = 3,
        Angle = (0, 360),
        Spin = (-70, 70),
        Flutter = 0.6f,
    };
}
