/*
 * Splits a tower into what stays and what changes. Masonry is placed into the landscape by
 * Colosseum, which also gives the tower its solid collider, and Build adds the hearts, sprays,
 * trigger and NewBloodTower to an object at the same spot. The two looks are children under the
 * names that NewBloodTower declares, and the tower starts with the lit one shown. Prepare belongs
 * to the scene's preparation and covers the stone heart.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using Mergerie.FightModes.Hearts;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>A little turret under a beating heart, which turns to stone while the tower recharges.</summary>
internal static class HealingTower
{
    public const float Radius = 2.1f;

    private const float Reach = 5.5f;

    private static readonly Vector3 Perch = new(0, 10.2f, 0), Lean = new(35, 0, 0);

    private static readonly Model StoneHeart = new(
        m => m.Extrude(Paint.Gradient(0x7D7898, 0xB9B6CF), default, Symbols.Heart(1.3f), 1, 0.3f), 2 * GroundPlan.PixelsPerUnit);

    private static readonly Clip Beating = new("default", 1.1f, loops: true)
    {
        ["Heart"] = t => new Pose(Move: new(0, 0.25f * Wave.Sin(t), 0), Grow: new Vector3(0.14f * Wave.Hop(2 * t))),
    };

    /// <summary>What never changes, to be baked into the landscape.</summary>
    public static Model Masonry { get; } = new(m =>
    {
        m.Cylinder(Furniture.ShadedStone, default, Radius + 0.6f, 0.7f, bevel: 0.3f);
        m.Cone(Paint.Gradient(Furniture.ShadedStone, White), default, Radius + 0.1f, 6.6f, topRadius: Radius - 0.3f);
        m.Ellipsoid(0xB3362A, new(0, 1.4f, 0.25f - Radius), new(0.8f, 1.5f, 0.4f));
        m.Cylinder(Pink, new(0, 6.2f, 0), Radius + 0.4f, 1);
        m.Box(White, new(0, 7.5f, Radius), new(1.1f, 0.9f, 0.7f), 0.15f).Around(7);
    });

    public static void Prepare() => StoneHeart.Prepare();

    public static void Build(SceneObject tower)
    {
        SceneObject lit = tower.AddChild(NewBloodTower.LitLook);
        SceneObject heart = lit.AddChild("Heart", Tokens.Heart, Perch);
        (heart.LocalEuler, heart.LocalScale) = (Lean, new Vector3(1.25f));
        // With no burst and a rate of 0.8 the ripples come steadily. Both sprays are sized from
        // Reach, so they follow a change of the trigger.
        lit.Emit(
            Sprays.Ripple(Pink, 2.6f * Reach, 1.6f) with { Burst = 0, Rate = 0.8f },
            Sprays.Rising(Sprites.Heart, 2.5f, 1.3f, Reach - 1, Red, White));
        lit.Add(new Animator(Beating) { CullWhenUnseen = true });

        // The stone heart hangs at 8.4, lower than the lit one at 10.2 and just clear of the
        // battlements, which end at 7.95.
        SceneObject dark = tower.AddChild(NewBloodTower.DarkLook, StoneHeart, Perch - 1.8f * Vector3.UnitY);
        (dark.LocalEuler, dark.Active) = (Lean, false);

        // The centre is 1 above the ground, so at floor level the sphere reaches about 5.4 from
        // the axis. As a trigger it stops nobody.
        tower.Add(new SphereCollider(Reach, Vector3.UnitY) { IsTrigger = true });
        tower.Add<NewBloodTower>();
    }
}
