using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Effects;

/// <summary>Rings on the ground that say who is who. Fighters wear theirs turned about, so these point along −z.</summary>
internal static class Marks
{
    /// <summary>Clear of the ground and of the shadows on it.</summary>
    public static readonly Vector3 Lift = new(0, 0.12f, 0);

    private const float Radius = 3.8f;
    private const float RangeRadius = 20;

    private static readonly Model PlayerRing = Decal(m => DescribeRing(m, Blue, 0.95f, 1.5f));
    private static readonly Model EnemyRing = Decal(m => DescribeRing(m, Red, 0.4f, 0.9f));
    private static readonly Model SelectionRing = Decal(m => DescribeDashedRing(m, Orange, Radius, 0.5f, 8), 80);
    private static readonly Model CalmRange = Decal(m => DescribeDashedRing(m, White, RangeRadius, 0.4f, 24));
    private static readonly Model AlertRange = Decal(m => DescribeDashedRing(m, Red, RangeRadius, 0.9f, 24));

    private static readonly Clip Turning = new("default", 9, loops: true)
    {
        ["Dashes"] = t => new Pose(Turn: new(0, 360 * t, 0)),
    };

    public static void Player(SceneObject root) =>
        root.AddChild("Ring", PlayerRing).Emit(Sprays.Ripple(White, Radius * 3.6f, 1.1f) with { Burst = 0, Rate = 0.9f });

    /// <summary>It is worn at twice its size.</summary>
    public static void SmallPlayer(SceneObject root)
    {
        Player(root);
        root.Child("Ring").LocalScale = new Vector3(0.8f);
    }

    public static void Enemy(SceneObject root) => root.AddChild("Ring", EnemyRing);

    public static void Selection(SceneObject root)
    {
        root.AddChild("Dashes", SelectionRing);
        root.Emit(Sprays.Rising(Sprites.Sparkle, 5, 1.5f, Radius, White, Lemon) with { Speed = (3, 5) });
        root.Add(new Animator(Turning));
    }

    /// <summary>The reach of a strike: the first child while nobody is within it, the second when somebody is.</summary>
    public static void Range(SceneObject root)
    {
        root.AddChild("Normal").AddChild("Dashes", CalmRange);
        SceneObject alert = root.AddChild("Attack");
        alert.AddChild("Dashes", AlertRange);
        alert.Active = false;
        root.Add(new Animator(Turning));
    }

    /// <summary>Flat shapes that blend into the ground, each over the ones before it.</summary>
    public static Model Decal(Action<Sketch> describe, float pixelsPerUnit = 30) =>
        new(m => m.Group(Lift, describe).With(Finish.Decal), pixelsPerUnit);

    /// <summary>The points of an arc on the ground; 0 degrees is +z.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Curves.Arc(default, radius, 90 + from, 90 + to, steps).Select(step => step.Point)];

    private static void DescribeRing(Sketch m, Color color, float width, float pointer)
    {
        Vector2[] tip = Outline.Soften([new(-1, 0), new(1, 0), new(0, -1.3f)], 0.15f);
        var tipAt = new Vector3(0, 0, -Radius - 0.55f);
        Vector2[] circle = Outline.Circle(Radius - width / 2, 40);
        m.Disc(Paint.Radial(Faded(White, 0), Faded(White, 0.3f)), default, Radius);
        m.Ribbon(White, default, circle, width + 0.4f, closed: true);
        m.Ribbon(color, default, circle, width, closed: true);
        m.Polygon(White, tipAt + new Vector3(0, 0, 0.2f), tip).Scale(pointer + 0.45f);
        m.Polygon(color, tipAt, tip).Scale(pointer);
    }

    private static void DescribeDashedRing(Sketch m, Color color, float radius, float width, int dashes)
    {
        m.Ring(Paint.By(point => Faded(color, 1.3f * (point.Length() / radius - 0.75f))), default, radius * 0.75f, radius);
        m.Ribbon(White, default, Arc(radius, -12f / dashes, 252f / dashes, 5), width + 0.3f).Around(dashes).Keep();
        m.Ribbon(color, default, Arc(radius, 0, 240f / dashes, 5), width).Around(dashes).Keep();
    }
}
