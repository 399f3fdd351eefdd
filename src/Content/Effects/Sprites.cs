using System.Reflection;
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Effects;

/// <summary>
/// The pictures that particles carry. They are white, to be tinted; the solid ones have a darker rim, which keeps them
/// readable on bright grass. Each is painted when it is first needed.
/// </summary>
public static partial class Sprites
{
    private static readonly Lazy<Texture> glow = Soft(p => MathF.Pow(Ramp(p.Length(), 1, 0), 1.4f));
    private static readonly Lazy<Texture> dot = Soft(p => Inside(p.Length() - 0.9f));
    private static readonly Lazy<Texture> ring = Soft(p => Inside(p.Length() - 0.96f) * RingProfile(p.Length()), 2 * Side);
    private static readonly Lazy<Texture> sparkle = Soft(p => Inside(Astroid(p)) + 0.45f * Ramp(p.Length(), 0.6f, 0));
    private static readonly Lazy<Texture> streak = Soft(p => Inside(Teardrop(p, 0.42f)) * Ramp(p.Y, -1, 0));
    private static readonly Lazy<Texture> beam = Soft(p => Ramp(Math.Abs(p.X), 1, 0.2f) * Ramp(Math.Abs(p.Y), 1, 0));
    private static readonly Lazy<Texture> rays = Soft(SunRays, 2 * Side);
    private static readonly Lazy<Texture> confetti = Soft(p => Inside(RoundedBox(p, new(0.7f, 0.7f)) - 0.2f));
    private static readonly Lazy<Texture> star = Solid(Outline.Star(0.8f), 0.14f);
    private static readonly Lazy<Texture> bang = Solid(Outline.Star(0.9f, 9, 0.58f), 0.05f);
    private static readonly Lazy<Texture> heart = Solid(Symbols.Heart(0.86f), 0.08f);
    private static readonly Lazy<Texture> bolt = Solid(Symbols.Bolt(0.85f), 0.1f);
    private static readonly Lazy<Texture> arrow = Solid(Symbols.Arrow(0.78f), 0.14f);
    private static readonly Lazy<Texture> plus = Solid(Symbols.Plus(0.75f), 0.18f);
    private static readonly Lazy<Texture> puff = Shaded(Cloud);
    private static readonly Lazy<Texture> drop = Shaded(p => Teardrop(p, 0.55f));
    private static readonly Lazy<Texture> bubble = Soft(Soap);
    private static readonly Lazy<Texture> streamer = Soft(p => Inside(Curl(p)));
    private static readonly Lazy<Texture> teeth = Painted(UpperTeeth, 2 * Side);

    /// <summary>Paints every sprite while a fight loads, so that its first blows need not wait for their pictures.</summary>
    public static IEnumerable<Action> Preparation =>
        from member in typeof(Sprites).GetFields(BindingFlags.NonPublic | BindingFlags.Static)
        where member.FieldType == typeof(Lazy<Texture>)
        let sprite = (Lazy<Texture>)member.GetValue(null)!
        select (Action)(() => _ = sprite.Value);

    /// <summary>A round light that fades to nothing.</summary>
    public static Texture Glow => glow.Value;

    public static Texture Dot => dot.Value;

    /// <summary>A shock wave: crisp outside, fading inward.</summary>
    public static Texture Ring => ring.Value;

    /// <summary>A glint with four points.</summary>
    public static Texture Sparkle => sparkle.Value;

    /// <summary>A spark with its head at the top, for <see cref="Engine.Particles.Facing.Motion"/>.</summary>
    public static Texture Streak => streak.Value;

    /// <summary>An upright shaft of light.</summary>
    public static Texture Beam => beam.Value;

    /// <summary>A sunburst.</summary>
    public static Texture Rays => rays.Value;

    public static Texture Confetti => confetti.Value;

    public static Texture Star => star.Value;

    /// <summary>The spiky flash of a blow.</summary>
    public static Texture Bang => bang.Value;

    public static Texture Heart => heart.Value;

    public static Texture Bolt => bolt.Value;

    /// <summary>Points up.</summary>
    public static Texture Arrow => arrow.Value;

    public static Texture Plus => plus.Value;

    /// <summary>A little cloud of dust or smoke.</summary>
    public static Texture Puff => puff.Value;

    /// <summary>Water with its round end at the top, for <see cref="Engine.Particles.Facing.Motion"/>.</summary>
    public static Texture Drop => drop.Value;

    public static Texture Bubble => bubble.Value;

    /// <summary>A curl of party ribbon.</summary>
    public static Texture Streamer => streamer.Value;

    /// <summary>An upper jaw, in its own colours.</summary>
    public static Texture Teeth => teeth.Value;
}
