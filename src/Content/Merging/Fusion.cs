/*
 * Registers and builds the fusion scene. AddTo stores Build under its catalog path; Build hangs an
 * altar, runes, helix strands, two mounts and the egg's stages below one tilted object, then adds
 * an Animator that plays the clip of FusionClip. The clip finds its objects by name, so a name
 * changed here must change there too. Objects made by Waiting start inactive and appear when the
 * clip stops hiding them.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;
using static Mergerie.Content.Effects.Hues;
using static Mergerie.Content.Effects.Sprays;
using static Mergerie.Content.Merging.FusionClip;

namespace Mergerie.Content.Merging;

/// <summary>
/// The fusion effect: two animals rise from an altar in bubbles, whirl round a helix and melt into an egg of light, which
/// swells until it bursts. At ten times its size it fills a page.
/// </summary>
internal static class Fusion
{
    private const float Tilt = -18;
    private const float ParentScale = 3.3f;

    /// <summary>Longer than anyone looks at it.</summary>
    private const float Lasting = 1e6f;

    /// <summary>
    /// A single key holds the value 1 for a particle's whole life.
    /// </summary>
    private static readonly Keys Steady = new((0, 1));

    private static readonly Model Altar = new(
        m =>
        {
            m.Cone(Paint.Gradient(0x3B2C7C, 0x7A66C8), new(0, -7, 0), 24, 6, 28, 0.8f);
            m.Cylinder(0x9C8BE6, new(0, -1.2f, 0), 27, 1, 0.4f);
            m.Torus(Gold, new(0, -0.8f, 0), 27.6f, 0.9f);
            m.Disc(Paint.Radial(0xC9A8FF, 0x4B34A8), new(0, -0.1f, 0), 25).With(Finish.Glow);
            m.Ellipsoid(Mint, new(0, -4, -26.2f), new(1.2f, 1.4f, 0.8f)).Around(14);
            m.Group(new(-19, -0.5f, 18), g => Crystals(g, Sky));
            m.Group(new(19, -0.5f, 18), g => Crystals(g, Pink));
        },
        pixelsPerUnit: 8);

    /// <summary>
    /// Kept apart from the altar so that the clip can turn it while the altar stands still.
    /// </summary>
    private static readonly Model Runes = new(
        m =>
        {
            m.Ring(Lemon, default, 22.6f, 23.2f).With(Finish.Glow);
            m.Ring(Ice, default, 16, 16.4f).With(Finish.Glow);
            m.Polygon(Lemon, new(0, 0, 19.5f), Outline.Star(2.4f)).With(Finish.Glow).Around(10);
            m.Polygon(Cream, default, Outline.Star(13, 8, 0.45f)).With(Finish.Glow);
        },
        pixelsPerUnit: 8);

    private static readonly Model Egg = new(
        m =>
        {
            var shell = new Oval(default, new(8.5f, 10.5f, 8.5f));
            m.Ellipsoid(Paint.Gradient(Gold, 0xFFFBE8), shell);
            // Nine spots, 40 degrees apart, whose second angle cycles through −32, 2 and 36, so
            // that neighbours never share a height.
            for (int spot = 0; spot < 9; spot++)
                m.Spot(spot % 2 == 0 ? Sky : Pink, shell, new(40 * spot, spot % 3 * 34 - 32), new(14, 12));
        },
        pixelsPerUnit: 12);

    public static void AddTo(Catalog catalog) => catalog.AddTemplate(UIDefine.coalescencePath, Build);

    /// <summary>
    /// Covers the models held in this class; one added here has to join the list.
    /// </summary>
    public static void Prepare() => Array.ForEach([Altar, Runes, Egg], model => model.Prepare());

    private static void Build(SceneObject root)
    {
        // Everything else hangs below this object, so its tilt and the clip's entrance apply to
        // the whole scene.
        SceneObject stage = root.AddChild("Coalescence").Show(Altar);
        stage.LocalEuler = new Vector3(Tilt, 0, 0);
        // Raised to 0.1 to stay clear of the altar's disc at −0.1.
        stage.AddChild("Runes", Runes, new(0, 0.1f, 0));
        // This is the full size; the clip's growth is relative to it, with 0 for full and −1 for
        // nothing.
        stage.AddChild("Strands", Helix.Whole).LocalScale = new Vector3(36, 24, 36);
        stage.Emit(
            Rising(Sprites.Sparkle, 12, 3.4f, 26, Lemon, White, Ice) with { Life = (1.4f, 2), Speed = (14, 26), Swirl = 50 });
        // These two names are also tracks of the clip, which starts LA on the left, beside the
        // crystals of its own colour, and RA on the right.
        AddMount(stage, "LA", 150, Sky);
        AddMount(stage, "RA", -150, Pink);
        AddEgg(stage);
        root.Add(new Animator(Default));
    }

    private static void Crystals(Sketch m, Color color)
    {
        Paint paint = Paint.Gradient(color, Color.Lerp(color, White, 0.7f));
        m.Crystal(paint, default, 2.2f, 12);
        m.Crystal(paint, new(2, 0, -1), 1.5f, 7.5f).Turn(roll: -24).Mirror();
    }

    /// <summary>
    /// Growth and opacity must both be steady: with those of Flash, stretched over so long a life,
    /// the sprite would stay stuck near its small beginning.
    /// </summary>
    private static Spray Still(Texture sprite, Color color, float size) =>
        Flash(color, size, Lasting) with { Sprite = sprite, Growth = Steady, Opacity = Steady };

    /// <summary>
    /// Inactive from the start, so that bursts added to it are not spent before the clip shows it.
    /// </summary>
    private static SceneObject Waiting(SceneObject parent, string name, Vector3 at = default) =>
        new(name, parent) { LocalPosition = at, Active = false };

    private static void AddMount(SceneObject stage, string name, float yaw, Color color)
    {
        SceneObject mount = stage.AddChild(name);
        (mount.LocalScale, mount.LocalEuler) = (new Vector3(ParentScale), new Vector3(0, yaw, 0));
        // The name must come out as BubbleLA or BubbleRA, which the clip looks for. The glow is
        // pushed back and the bubble brought forward by the same 3.2, leaving the mount's middle
        // between them.
        Waiting(mount, $"Bubble{name}", new(0, 2.6f, 0)).Emit(
            Still(Sprites.Glow, color, 11) with { Nearer = -3.2f },
            Still(Sprites.Bubble, Color.Lerp(color, White, 0.5f), 7.8f) with { Nearer = 3.2f },
            Rising(Sprites.Sparkle, 34, 1.7f, 1.5f, color, White) with
            {
                InWorld = true,
                Cone = (0, 180),
                Speed = 1,
                Nearer = -3,
            });
    }

    private static void AddEgg(SceneObject stage)
    {
        // Shared by all the egg's stages, so that flash, egg, intake and burst have one centre.
        Vector3 heart = new(0, EggHeight, 0);
        Waiting(stage, "Meeting", heart).Emit(
            Flash(White, 70, 0.5f) with { Nearer = 14 },
            Flash(Lemon, 66, 0.55f) with { Sprite = Sprites.Ring, Nearer = 14 },
            Scatter(Sprites.Heart, 14, 6, 28, Pink, Sky) with { Cone = (0, 180), Life = (0.6f, 0.8f) });

        // The rays lie furthest back, then the glow, then the egg. The egg is a child with a track
        // of its own, so it can quiver while the clip swells the whole of Glory.
        SceneObject glory = Waiting(stage, "Glory", heart);
        glory.Emit(
            Still(Sprites.Rays, Gold, 58) with { Spin = 50, Nearer = -24 },
            Still(Sprites.Glow, Lemon, 40) with { Nearer = -12 });
        glory.AddChild("LightEgg", Egg);

        // Turned to face the player, so that its ring of sparks lies in the page.
        SceneObject intake = Waiting(stage, "Intake", heart);
        // Undoes the stage's tilt: −18 and 108 about the same axis add up to 90.
        intake.LocalEuler = new Vector3(90 - Tilt, 0, 0);
        // The negative speed draws the streaks inward: 80 × 0.42 is about 34 units, so from a
        // radius of 36 to 44 they end 2 to 10 units from the centre, about where the shell is. A
        // change to speed, life or radius needs the others to follow.
        intake.Emit(
            new Spray
            {
                Sprite = Sprites.Streak,
                Facing = Facing.Motion,
                Rate = 50,
                Colors = [Lemon, Sky, Pink, White],
                Size = (1.4f, 2.2f),
                Stretch = 5,
                Radius = (36, 44),
                Cone = 90,
                Speed = -80,
                Life = 0.42f,
                Growth = Twinkle,
            });

        // Steady opacity replaces the fade of Flash, so the light stays at full strength for its
        // half second.
        Waiting(stage, "Burst", heart).Emit(Flash(0xFFFBE8, 190, 0.5f) with { Nearer = 40, Opacity = Steady });
    }
}
