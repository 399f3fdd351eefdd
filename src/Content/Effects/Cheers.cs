/*
 * Builds short celebratory effects by handing a root a set of layered sprays, staggered with
 * delays. Pool and Shaft turn the shared Ripple and Flash into a glow on the ground and a column
 * of light. LevelUp goes further and adds a text banner, which the Banner clip moves and scales
 * through an animator on the root.
 */
using Mergerie.Engine.Animation;
using Mergerie.Engine.Painting;
using Mergerie.Engine.Particles;
using static Mergerie.Content.Effects.Hues;
using static Mergerie.Content.Effects.Sprays;

namespace Mergerie.Content.Effects;

/// <summary>Effects for good news: a win, a newcomer, a level, a heart.</summary>
internal static class Cheers
{
    private static readonly Color[] Party = [Gold, Red, Sky, Green, Pink, Violet, Orange];
    /// <summary>
    /// Used as growth, so paper vanishes by shrinking in the last 15% of its life instead of
    /// fading.
    /// </summary>
    private static readonly Keys Lasting = new((0, 0.4f), (0.06f, 1), (0.85f, 1), (1, 0));
    /// <summary>
    /// Over the clip's 1.4 seconds the banner overshoots at 0.18, settles at 0.31 and starts to
    /// shrink at about 1.2.
    /// </summary>
    private static readonly Keys BannerSize = new((0, 0), (0.13f, 1.25f), (0.22f, 1), (0.86f, 1), (1, 0));

    /// <summary>
    /// Grow is added to a size of 1, hence the subtraction: a key of 0 gives -1, which hides the
    /// banner. The clip does not loop and ends at that size, so no text is left standing.
    /// </summary>
    private static readonly Clip Banner = new("default", 1.4f)
    {
        ["Banner"] = t => new Pose(Move: new(0, 5 * Ease.CubicOut.At(t), 0), Grow: new(BannerSize.At(t) - 1)),
    };

    /// <summary>At a hundred times its size it fills a page.</summary>
    public static void Confetti(SceneObject root)
    {
        Spray paper = new()
        {
            Sprite = Sprites.Confetti,
            Burst = 56,
            Colors = Party,
            Life = (2.2f, 3),
            Size = (0.14f, 0.22f),
            Stretch = 1.7f,
            At = new(0, 0.8f, 0),
            Cone = (5, 50),
            Speed = (6, 17),
            Drag = 3.2f,
            Gravity = 7,
            Angle = (0, 360),
            Spin = (-220, 220),
            Flutter = 1.6f,
            Growth = Lasting,
        };
        // The variants copy the paper and change what differs, 106 pieces in all. Stretch goes
        // back to 1 for shapes that are not slips of paper, and the delayed dots fly in a wider
        // cone to fill the sides.
        root.Emit(
            paper,
            paper with { Burst = 28, Delay = 0.25f, Cone = (20, 75), Sprite = Sprites.Dot, Stretch = 1 },
            paper with { Burst = 12, Size = 0.7f, Stretch = 1, Sprite = Sprites.Streamer, Flutter = 0 },
            paper with { Burst = 10, Size = (0.3f, 0.48f), Stretch = 1, Sprite = Sprites.Star, Flutter = 0, Colors = [Gold] });
    }

    /// <summary>
    /// Rising emits at a rate per second, and Duration is what ends it: 36 for 0.35 seconds gives
    /// about 13 streaks, 24 for 0.4 about 10 sparkles.
    /// </summary>
    public static void Arrival(SceneObject root) => root.Emit(
        Pool(Sky, 13, 0.8f),
        Ripple(White, 14, 0.55f),
        Ripple(Sky, 11, 0.6f) with { Delay = 0.15f },
        Shaft(Sky, 9),
        Shaft(White, 4.5f),
        Rising(Sprites.Streak, 36, 0.9f, 3.4f, White, Ice) with { Duration = 0.35f, Stretch = 5, Speed = (18, 28), Life = 0.45f },
        Rising(Sprites.Sparkle, 24, 2.6f, 3.6f, White, Lemon) with { Duration = 0.4f, Swirl = 260 });

    /// <summary>
    /// The words come from the caller, so one builder serves several languages.
    /// </summary>
    public static void LevelUp(SceneObject root, string words)
    {
        root.Emit(
            Pool(Lemon, 20, 1) with { Sprite = Sprites.Rays, Spin = 70 },
            Ripple(Gold, 19, 0.6f),
            Ripple(White, 14, 0.6f) with { Delay = 0.15f },
            Rising(Sprites.Arrow, 16, 2.6f, 4.2f, Gold, Lemon) with { Duration = 0.6f },
            Scatter(Sprites.Star, 8, 2.4f, 8, Gold, White) with { At = new(0, 3, 0), Life = (0.6f, 0.85f) });
        TextStyle style = Art.SignStyle(2.7f) with { Color = Lemon, OutlineColor = 0x8A4410 };

        // Clear of the health bar, even over a fighter that is fully grown.
        root.AddChild("Banner", new Vector3(0, 16.5f, 0)).Add(new WorldText(words, style) { FacesCamera = true });
        // The animator sits on the root and finds the text by the name "Banner", so the child and
        // the clip's key must be renamed together.
        root.Add(new Animator(Banner));
    }

    public static void Healing(SceneObject root) => root.Emit(
        Pool(White, 11, 0.7f),
        Ripple(White, 13, 0.6f),
        Ripple(Mint, 10, 0.6f) with { Delay = 0.18f },
        Rising(Sprites.Plus, 18, 2.6f, 3.4f, White, Mint, Pink) with { Duration = 0.5f, At = Vector3.UnitY });

    /// <summary>
    /// About eight small hearts rise round a single large one, which starts fast and is slowed by
    /// drag.
    /// </summary>
    public static void NewHeart(SceneObject root) => root.Emit(
        Ripple(Pink, 13, 0.6f),
        Rising(Sprites.Heart, 16, 2.2f, 3.4f, Pink, Coral) with { Duration = 0.5f, Swirl = 160 },
        new Spray
        {
            Sprite = Sprites.Heart,
            Burst = 1,
            Colors = [Red],
            Size = 5,
            At = new(0, 5, 0),
            Speed = 12,
            Drag = 3,
            Growth = Pop,
            Nearer = 3,
        });

    /// <summary>Light, since a fighter may gather a dozen in a second.</summary>
    public static void Experience(SceneObject root) => root.Emit(
        Ripple(Lemon, 11, 0.4f),
        Scatter(Sprites.Sparkle, 6, 3.2f, 5.5f, Lemon, White, Gold) with { At = new(0, 2, 0), Cone = (20, 70), Nearer = 2 });

    /// <summary>
    /// Callers can still replace the sprite afterwards, as LevelUp does with its rays.
    /// </summary>
    private static Spray Pool(Color color, float size, float seconds) =>
        Ripple(color, size, seconds) with { Sprite = Sprites.Glow };

    /// <summary>
    /// Dividing by the width keeps the height at 17 for any beam: 9 wide stretches 1.89 times, 4.5
    /// wide 3.78 times. Centred at 8, it reaches from -0.5 to 16.5. The width must not be 0.
    /// </summary>
    private static Spray Shaft(Color color, float width) =>
        Flash(color, width, 0.6f) with { Sprite = Sprites.Beam, Stretch = 17 / width, At = new(0, 8, 0), Growth = Pop };
}
