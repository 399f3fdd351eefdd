using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Effects;

/// <summary>
/// The sector of ground that a fighter is about to strike: "DirectionScale" is its outline, "Pointer" the charge that the
/// game grows to fill it, and "Direction_FX" takes the pointer's place when the charge is full.
/// </summary>
internal static class AimArrows
{
    private const float Reach = 15;
    private const float HalfAngle = 30;
    private const int Chevrons = 3;

    private static readonly Vector2[] Sector = [default, .. Marks.Arc(Reach, -HalfAngle, HalfAngle, 12)];
    private static readonly Model Frame = Marks.Decal(m => DescribeSector(m, White, 0.16f));
    private static readonly Model PlayerCharge = Marks.Decal(m => m.Polygon(Fill(Gold, 0.8f), default, Sector));
    private static readonly Model EnemyCharge = Marks.Decal(m => m.Polygon(Fill(Red, 0.9f), default, Sector));
    private static readonly Model PlayerFull = Marks.Decal(m => DescribeFull(m, Orange));
    private static readonly Model EnemyFull = Marks.Decal(m => DescribeFull(m, Red));
    private static readonly Model Danger = Marks.Decal(m => DescribeSector(m, Red, 0.85f));

    private static readonly Clip Throbbing = new("default", 0.45f, loops: true)
    {
        ["Glow"] = t => new Pose(Grow: new Vector3(0.05f, 0, 0.03f) * Wave.Hop(t)),
    };

    /// <summary>The game turns this one about, so it is built facing backward on a root that is turned already.</summary>
    public static void Player(SceneObject root)
    {
        Build(root, PlayerCharge, PlayerFull);
        foreach (SceneObject part in root.Children.Append(root))
            part.LocalEuler = new Vector3(0, 180, 0);
    }

    public static void Enemy(SceneObject root) => Build(root, EnemyCharge, EnemyFull);

    /// <summary>Shows which side of a heavier fighter bites.</summary>
    public static void Warning(SceneObject root)
    {
        root.AddChild("Glow", Danger);
        root.Add(new Animator(Throbbing));
    }

    private static void Build(SceneObject root, Model charge, Model full)
    {
        root.AddChild("DirectionScale", Frame);
        root.AddChild("Pointer", charge, Marks.Lift);
        SceneObject ready = root.AddChild("Direction_FX", Marks.Lift);
        ready.AddChild("Glow", full);
        ready.Active = false;
        root.Add(new Animator(Throbbing));
    }

    private static Paint Fill(Color color, float alpha) =>
        Paint.Along(Vector3.UnitZ, Faded(color, alpha / 3), Faded(color, alpha));

    private static void DescribeSector(Sketch m, Color color, float alpha)
    {
        m.Polygon(Fill(color, alpha), default, Sector);
        m.Ribbon(Fill(White, 1), default, Outline.Soften(Sector, 0.03f), 0.4f, closed: true);
    }

    private static void DescribeFull(Sketch m, Color color)
    {
        DescribeSector(m, color, 0.85f);
        for (int i = 1; i <= Chevrons; i++)
            m.Polygon(White, new(0, 0, 3.4f + i * 2.9f), Symbols.Chevron(1.1f + i * 0.6f));
    }
}
