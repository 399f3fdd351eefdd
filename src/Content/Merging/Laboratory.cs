/*
 * Builds the scene in which the helix is repaired and wires its objects to the components that run
 * it. Build makes the room, then the camera, then the helix, because Rotationctr and CreateDna are
 * handed objects made before them or along with them. The tray and the offered piece are children
 * of the camera and keep their place in its view, while the marker, flash and finale belong to the
 * lab. What is made through Hidden starts switched off, as does the lab itself. Prepare bakes the
 * larger meshes ahead of time.
 */
using Mergerie.Breeding;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;
using static Mergerie.Content.Effects.Hues;
using static Mergerie.Content.Effects.Sprays;

namespace Mergerie.Content.Merging;

/// <summary>The DNA laboratory: the helix in its tank, the camera with its tray, and the lights of the repair.</summary>
internal static class Laboratory
{
    /// <summary>The tray hangs nearer than the tank, clear of its base, and is shrunk to look as if it were as far.</summary>
    private const float TrayDepth = 3.4f;
    /// <summary>
    /// In perspective, a thing at a fraction of the distance looks the same size if it is shrunk by
    /// that fraction. Sizes and offsets across the view both need this factor, or the tray drifts
    /// when TrayDepth changes.
    /// </summary>
    private const float TrayShare = TrayDepth / Rotationctr.Depth;

    /// <summary>
    /// Far beyond the reach of the lab's camera, whose Far is 40, so nothing near the world's
    /// origin gets into its picture.
    /// </summary>
    private static readonly Vector3 Cellar = new(0, -500, 0);
    private static readonly Vector3 Overview = new(0, 3.5f, -14.5f);
    private static readonly Vector3 TrayPlace = new(0, -1.12f * TrayShare, TrayDepth);
    private static readonly Material EmptySlot = new() { Lit = false, Blend = Blend.Transparent, Color = Faded(0xB8D8FF, 0.26f) };
    private static readonly Material WantedSlot = new() { Lit = false, Blend = Blend.Transparent };

    private static readonly Model Splinter = new(
        m =>
        {
            m.Ball(Red, default, 0.017f);
            m.Limb(Orange, default, 0.008f, new(0.05f, 0, 0), 0.005f);
        },
        pixelsPerUnit: 400);

    private static readonly Model Tray = new(
        m =>
        {
            // The neon plate lies 0.02 farther back and is 0.02 larger on each side, so it shows
            // as a thin border. The rounding grows by the same rim, which keeps the border even at
            // the corners.
            Plate(LabRoom.Neon, depth: 0.62f, rim: 0.02f);
            Plate(Paint.Gradient(0x1B3C86, LabRoom.Night), depth: 0.6f, rim: 0);

            void Plate(Paint paint, float depth, float rim)
            {
                Vector2[] outline = Outline.RoundedRectangle(1.68f + 2 * rim, 0.72f + 2 * rim, 0.18f + rim, steps: 12);
                m.Extrude(paint, new(0, 0, depth), outline, 0.02f).With(Finish.Glow);
            }
        },
        pixelsPerUnit: 350);

    private static readonly Model Halo = new(m => m.Torus(Lemon, default, 0.75f, 0.03f).With(Finish.Glow), pixelsPerUnit: 120);

    /// <summary>
    /// The keys are the names of the children that AddFinale makes, and have to change with them.
    /// The spin speeds up: 240 * t alone would be steady, and 900 * t * t adds to it, giving 1140
    /// degrees at t = 1. The widening leaves y alone and has run its course by t = 0.25, where 4 *
    /// t reaches 1.
    /// </summary>
    private static readonly Clip Triumph = new("default", 3.8f)
    {
        ["Strands"] = t => new Pose(
            Turn: new(0, 900 * t * t + 240 * t, 0),
            Grow: new Vector3(0.35f, 0, 0.35f) * Ease.BackOut.At(4 * t)),
        ["RisingHalo"] = t => new Pose(Move: new(0, 6.2f * Wave.Hop(1.5f * t), 0)),
        ["FallingHalo"] = t => new Pose(Move: new(0, -6.2f * Wave.Hop(1.5f * t), 0)),
    };

    public static void Prepare()
    {
        // Thirty numbers stand for ten models, since Helix.Rung repeats after ten; a repeat finds
        // its meshes already baked. A model left out of this list is baked when first used.
        foreach (Model model in Enumerable.Range(1, Helix.Rungs).Select(Helix.Rung).Concat([Helix.Whole, LabRoom.Model, Tray]))
            model.Prepare();
    }

    /// <summary>Builds it switched off, far below the zoo.</summary>
    public static SceneObject Build()
    {
        var lab = new SceneObject("DnaCam") { LocalPosition = Cellar, Active = false };
        LabRoom.AddTo(lab);
        Camera camera = AddCamera(lab);
        SceneObject offered = camera.Owner.AddChild("sp", TrayPlace);
        offered.Add<SPCtr>();
        // The helix has the scale HelixScale, so with TrayShare on top an offered rung looks as
        // large as those at Rotationctr.Depth.
        offered.LocalScale = new Vector3(Rotationctr.HelixScale * TrayShare);

        SceneObject dna = AddHelix(lab);
        dna.Add(new Rotationctr { dnacamera = camera, one = EmptySlot, two = WantedSlot, UIDI = AddTray(camera.Owner) });
        // Read as first rung and count, the pairs cover 22 to 29, 12 to 19 and 2 to 9, so 1, 10,
        // 11, 20, 21 and 30 stay. Higher numbers sit higher, which makes this the order of the
        // children of Gaps: top, middle, bottom.
        dna.Add(new CreateDna
        {
            // Each segment keeps its end rungs, so that two gaps never run into one.
            fenDuan = [(22, 8), (12, 8), (2, 8)],
            sp = offered,
            suipian = AddSplinters(dna),
            Marker = AddMarker(lab),
            GoodYellow = AddFlash(lab),
            DnaAniObj = AddFinale(lab),
        });
        return lab;
    }

    private static SceneObject Hidden(this SceneObject parent, string name) => new(name, parent) { Active = false };

    private static Camera AddCamera(SceneObject lab) => lab.AddChild("Camera", Overview).Add(new Camera
    {
        FieldOfView = 36,
        Far = 40,
        Background = LabRoom.Night,
        Layers = LayerMask.Of(Layers.Default, Layers.Pieces, Layers.DnaSlots),
    });

    private static SceneObject AddHelix(SceneObject lab)
    {
        SceneObject dna = lab.AddChild("DNA");
        dna.LocalScale = new Vector3(Rotationctr.HelixScale);
        SceneObject helix = dna.AddChild("Helix");
        for (int number = 1; number <= Helix.Rungs; number++)
        {
            var rung = new ItemCtr(new MeshView(Helix.Rung(number).Mesh), EmptySlot, Helix.Grip);
            helix.AddChild($"DNA{number}", Helix.PlaceOf(number)).Add(rung);
        }

        SceneObject gaps = dna.AddChild("Gaps");
        foreach (string segment in (string[])["Top", "Middle", "Bottom"])
            gaps.AddChild(segment);
        dna.AddChild("Hand");
        return dna;
    }

    private static SceneObject AddSplinters(SceneObject dna)
    {
        SceneObject splinters = dna.AddChild("suipian");
        for (int number = 1; number <= Helix.Rungs; number++)
        {
            SceneObject splinter = splinters.Hidden($"DNA{number}").Show(Splinter);
            // Odd numbers go left and even ones right, at three distances: 1 gives -0.22, 2 gives
            // 0.25 and 3 gives -0.19. Even the least is outside the strands, whose radius is
            // 0.135.
            float aside = (0.19f + 0.03f * (number % 3)) * (number % 2 == 0 ? 1 : -1);
            (splinter.LocalPosition, splinter.LocalEuler) = (Helix.PlaceOf(number) with { X = aside }, new(0, 0, 67 * number));
            splinter.Emit(Flash(Faded(Red, 0.55f), 0.2f, 1.2f) with { Burst = 0, Rate = 1, Blend = Blend.Additive });
            splinter.Add<ItemFly>();
        }

        return splinters;
    }

    private static SceneObject AddTray(SceneObject camera)
    {
        // Hangs a little lower than the offered piece, 1.11 times as far below the middle of the
        // view, at the same depth.
        SceneObject tray = camera.Hidden("UIDI").Show(Tray);
        (tray.LocalPosition, tray.LocalScale) = (TrayPlace with { Y = TrayPlace.Y * 1.11f }, new Vector3(TrayShare));
        return tray;
    }

    private static SceneObject AddMarker(SceneObject lab) => lab.Hidden("Marker").Emit(
        Flash(Gold, 1.9f, 0.9f) with { Burst = 0, Rate = 2.5f, Stretch = 0.25f, Blend = Blend.Additive, Nearer = -0.5f },
        Pointer(side: -1),
        Pointer(side: 1));

    private static Spray Pointer(int side) => new()
    {
        Sprite = Sprites.Arrow,
        Colors = [Gold],
        Rate = 1.6f,
        Life = 0.8f,
        Size = 0.24f,
        Angle = -90 * side,
        At = new(0.7f * side, 0, 0),
        Growth = Pop,
    };

    private static SceneObject AddFlash(SceneObject lab) => lab.Hidden("GoodYellow").Emit(
        Flash(Lemon, 1.8f, 0.4f) with { Stretch = 0.5f, Blend = Blend.Additive },
        Flash(White, 1.6f, 0.45f) with { Sprite = Sprites.Ring },
        Scatter(Sprites.Star, 10, 0.2f, 0.8f, Gold, Lemon, White) with { Cone = (0, 180), Life = (0.6f, 0.9f) });

    private static SceneObject AddFinale(SceneObject lab)
    {
        SceneObject finale = lab.Hidden("DnaAniObj");
        // Has the same scale and origin as the helix that AddHelix builds, so it can take its
        // place without a jump.
        finale.AddChild("Strands", Helix.Whole).LocalScale = new Vector3(Rotationctr.HelixScale);
        // The halos start 6.2 apart, which is the distance that Triumph moves them, so each
        // travels to where the other began.
        finale.AddChild("RisingHalo", Halo, new(0, 0.4f, 0));
        finale.AddChild("FallingHalo", Halo, new(0, 6.6f, 0));
        finale.Add(new Animator(Triumph));
        return finale.Emit(
            Flash(Faded(Gold, 0.6f), 3, 4) with
            {
                Sprite = Sprites.Beam,
                Stretch = 3,
                At = new(0, 3.5f, 0.7f),
                Blend = Blend.Additive,
                Opacity = FadeLate,
            },
            Rising(Sprites.Sparkle, 40, 0.5f, 1.2f, Lemon, White, Mint) with
            {
                Life = (1.6f, 2.2f),
                Speed = (2.5f, 3.6f),
                Swirl = 200,
            });
    }
}
