using Mergerie.Breeding;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;

namespace Mergerie.Content.Breeding;

/// <summary>The cracks that run over a shaken egg, one after another, with light spilling out.</summary>
internal static class EggCracks
{
    /// <summary>Lines on the side that faces the player, in hundredths of the shell's texture.</summary>
    private static readonly Model[] Cracks =
    [
        Crack(new(50, 14), new(46, 25), new(52, 32), new(48, 42), new(52, 50)),
        Crack(new(52, 50), new(56, 44), new(60, 54), new(65, 46), new(70, 55), new(76, 48)),
        Crack(new(48, 42), new(43, 52), new(39, 44), new(34, 54), new(29, 46), new(24, 52)),
        Crack(new(52, 50), new(48, 60), new(53, 68), new(48, 80)),
        Crack(new(52, 32), new(59, 27), new(63, 34), new(71, 26)),
    ];

    public static void AddTo(SceneObject opening)
    {
        foreach ((int index, Model crack) in Cracks.Index())
            opening.AddChild("Crack", crack).Add(new Animator(Surfacing(0.15f + index * 0.16f)));
        opening.Emit(Sprays.Glints(16, 0.14f, 0.6f, 0xFFE36E, Color.White) with { Radius = 0.25f, Delay = 0.6f });
        opening.Active = false;
    }

    /// <summary>Until its turn, a crack waits inside the shell.</summary>
    private static Clip Surfacing(float turn) =>
        new("Surface", EggParts.OpeningSeconds, loops: false) { [""] = t => new Pose(Grow: new(t < turn ? -0.5f : 0)) };

    private static Model Crack(params Vector2[] line) => new(
        m =>
        {
            foreach ((Vector2 from, Vector2 to) in line.Zip(line.Skip(1)))
            {
                m.Limb(0x6B4429, OnShell(from, 0.985f), 0.011f, OnShell(to, 0.985f), 0.011f).With(Finish.Glow);
                m.Limb(0xFFF2A5, OnShell(from, 1.014f), 0.005f, OnShell(to, 1.014f), 0.005f).With(Finish.Glow);
            }
        },
        pixelsPerUnit: 500);

    private static Vector3 OnShell(Vector2 hundredths, float lift) =>
        EggShell.PointAt(EggShell.WayAt(hundredths / 100)) * (lift + 0.012f);
}
