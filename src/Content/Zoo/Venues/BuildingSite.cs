using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;
using Mergerie.Zoo;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>A fence being built: a mallet pounds away in a cloud of dust, out of which the pen springs up.</summary>
internal static class BuildingSite
{
    /// <summary>The share of the building time after which the pen appears.</summary>
    private const float Reveal = 0.62f;

    private const int Blows = 4;
    private const float RevealSeconds = Reveal * ZooRoomCell.BuildSeconds;

    private static readonly Model Mallet = new(
        m =>
        {
            m.Limb(0xE2AE72, default, 1.7f, new(0, 24, 0), 1.5f);
            m.Box(Paint.Gradient(0xF2553D, 0xFF8A70), new(0, 24, 0), new(17, 10, 10), rounding: 2.6f);
            m.Box(0xFFF6E3, new(0, 24, 0), new(4, 10.8f, 10.8f), rounding: 1.6f);
        },
        pixelsPerUnit: 7);

    private static readonly Keys Swing = new((0, -15), (0.55f, -40), (0.8f, 82), (1, -15));
    private static readonly Keys MalletSize = new((0, -1), (0.07f, 0), (Reveal - 0.05f, 0), (Reveal, -1));
    private static readonly Keys PenHeight = new((Reveal, -0.95f), (0.78f, 0.35f), (0.88f, -0.12f), (0.97f, 0));

    private static readonly Clip Raise = new("Raise", ZooRoomCell.BuildSeconds)
    {
        ["Mallet"] = t => new Pose(Turn: new(0, 0, Swing.At(t / Reveal * Blows % 1)), Grow: new(MalletSize.At(t))),
        ["Earth"] = t => new Pose(Hidden: t >= Reveal),
        ["Pen"] = t => new Pose(Grow: new(0, PenHeight.At(t), 0), Hidden: t < Reveal),
    };

    private static readonly Spray Cloud = Sprays.Dust(0, 24, 16) with { Rate = 20, Duration = RevealSeconds, Radius = (4, 12) };

    /// <summary>Adds the effect, switched off; it plays when it is switched on.</summary>
    public static void AddTo(SceneObject parent, Landscape pen)
    {
        SceneObject site = parent.AddChild("Site");
        site.Active = false;
        site.AddChild("Earth", Plot.Earth);
        site.AddChild("Mallet", Mallet, new Vector3(26, 22, -26)).LocalEuler = new Vector3(35, 0, 0);
        pen.AddTo(site, "Pen");
        site.Add(new Animator(Raise));
        site.Emit(
            Cloud,
            Sprays.Scatter(Sprites.Star, 0, 8, 30, 0xFFD84A) with { Rate = 9, Duration = RevealSeconds, At = new(0, 10, 0) },
            Sprays.Dust(12, 25, 22) with { Delay = RevealSeconds - 0.1f, Radius = (22, 26) },
            Sprays.Scatter(Sprites.Star, 16, 11, 46, 0xFFD84A, 0xFF8FBA) with { Delay = RevealSeconds, At = new(0, 18, 0) });
    }

    /// <summary>Adds the shower of stars that goes up over a whole venue, switched off.</summary>
    public static void AddLevelUp(SceneObject parent)
    {
        SceneObject shower = parent.AddChild("LevelUp");
        shower.Active = false;
        shower.Emit(
            Sprays.Ripple(0xFFD84A, 220, 0.9f),
            Sprays.Rising(Sprites.Star, 30, 13, 60, 0xFFD84A, Color.White) with { Duration = 2.4f, Radius = (10, 85) });
    }
}
