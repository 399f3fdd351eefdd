/*
 * Registers a template for each egg kind, whose callback assembles the egg on the object it is
 * given. Build hangs the parts under names from EggParts, which the Open clip also uses to find
 * the shell, and then adds the collider, the animator and the stain mask. Prepare works through
 * the kinds ahead of that, calling the same EggPatterns.Of that BuildShell calls. The cushion, the
 * clips and the shell mesh are static, so eggs share them.
 */
using Mergerie.Breeding;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Breeding;

/// <summary>The three kinds of egg, half a unit across, with all the mud that they can carry.</summary>
internal static class EggTemplates
{
    private static readonly Model Cushion = new(
        m => m.Torus(Paint.Gradient(0xD9A04A, 0xFFEBA8), new(0, -0.23f, 0), 0.2f, 0.06f), pixelsPerUnit: 45);

    /// <summary>Rocks from side to side, harder and harder, and swells just before it bursts.</summary>
    private static readonly Clip Open = new(EggParts.OpenClip, EggParts.OpeningSeconds, loops: false)
    {
        [EggParts.Shell] = t => new Pose(
            Move: new(0, Wave.Hop(t * t * 9) * t * 0.06f, 0),
            Turn: new(0, 0, Wave.Sin(t * 3 + t * t * 9) * (6 + t * 13)),
            Grow: new Vector3(MathF.Pow(t, 12) * 0.28f) + new Vector3(1, -1, 1) * Wave.Cos(t * t * 9) * t * 0.05f),
    };

    private static readonly Clip Rest = new("Rest", 1, loops: false);

    public static void AddTo(Catalog catalog)
    {
        foreach (int kind in Enumerable.Range(0, EggDirt.Kinds))
            catalog.AddTemplate(UIDefine.EggPath + kind, egg => Build(egg, kind));
    }

    /// <summary>
    /// Returns when the last kind is done. Kinds run at the same time, so whatever EggPatterns and
    /// EggMud share between kinds has to bear parallel calls.
    /// </summary>
    public static void Prepare() => Parallel.For(0, EggDirt.Kinds, kind =>
    {
        _ = EggPatterns.Of(kind);
        EggMud.Prepare(kind);
    });

    private static void Build(SceneObject egg, int kind)
    {
        egg.Tag = BreedTags.Egg;
        EggMud.Coat(egg.AddChild(EggParts.Mud), kind);
        egg.AddChild(EggParts.Crystals);
        AddGlow(egg.AddChild(EggParts.ShakeHint));
        BuildShell(egg.AddChild(EggParts.Shell), kind);
        egg.AddChild(EggParts.Glints)
            .Emit(Sprays.Glints(0.6f, 0.14f, 0.12f, Color.White) with { Radius = (0.15f, 0.3f), Nearer = 0.3f });
        egg.AddChild(EggParts.Stand, Cushion);
        // Centred 0.04 up, this sphere spans -0.28 to 0.36 in height and so encloses the shell,
        // which runs from -0.27 to 0.35.
        egg.Add(new SphereCollider(0.32f, new(0, 0.04f, 0)) { IsTrigger = true });
        egg.Add(new Animator(Rest, Open));
        // The mask is made anew for each egg, so stains on one do not show on another, while the
        // stain pictures are shared.
        egg.Add(new CreateNiCeng
        {
            b = 11,
            r = 0.87f,
            jiejing = EggCrystals.Of(kind),
            OwnMask = new StainMask(StainPictures.All, StainMask.InNest),
        });
    }

    private static void BuildShell(SceneObject shell, int kind)
    {
        shell.Tag = BreedTags.Shell;
        shell.Add(new MeshView(EggShell.Mesh, EggPatterns.Of(kind)));
        shell.Add(new MeshCollider(EggShell.Mesh) { IsTrigger = true });
        EggCracks.AddTo(shell.AddChild(EggParts.Opening));

        // The film reuses the shell's mesh, so without its scale of 1.006 both surfaces would
        // coincide and flicker. At the shell's radius of 0.25 the gap is 0.0015.
        SceneObject film = shell.AddChild(EggParts.Stains);
        film.Add(new MeshView(EggShell.Mesh, Finish.Glass with { Gloss = 0 }));
        (film.LocalScale, film.Active) = (new(1.006f), false);
    }

    /// <summary>The halo of an egg that is clean at last.</summary>
    private static void AddGlow(SceneObject hint)
    {
        Spray halo = Sprays.Flash(0xFFF2A5, 1.35f, 2) with
        {
            Sprite = Sprites.Rays,
            Rate = 1,
            Spin = 22,
            Angle = (0, 360),
            Nearer = -0.3f,
            Growth = new Keys((0, 0.85f), (1, 1)),
            Opacity = new Keys((0, 0), (0.4f, 1), (1, 0)),
        };
        hint.Emit(halo, Sprays.Glints(9, 0.15f, 0.15f, Color.White, 0xFFE36E) with { Radius = (0.2f, 0.36f), Nearer = 0.3f });
        hint.Active = false;
    }
}
