/*
 * Keeps the visible island in step with the rules by reading the map object's scale in each late
 * update and never writing it. OnCreate builds the land, the surf and a reusable splash, then Sow
 * plants the greenery for the width at that moment. From then on OnLateUpdate stretches the land,
 * runs the breakers outward and hands plants that the edge has passed to Tumble. The plants hang
 * from the owner and not from the land, so shrinking neither drags nor squashes them.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Animation;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Content.Arenas.Knockout;

/// <summary>
/// Shows the island at the width that the rules give it. Its height stays, and its plants until the edge tips them in.
/// </summary>
internal sealed class Erosion(Island island, SceneObject map) : Component
{
    private const int PlantCount = 110, Breakers = 3;
    private const float PlantScale = 0.25f, BareMiddle = 9;
    private const float TumbleSeconds = 0.6f, TumbleReach = 5;
    private const float BreakerSeconds = 4.5f, BreakerReach = 11;

    /// <summary>
    /// Grass is listed twice, so an even pick gives it two chances in six.
    /// </summary>
    private static readonly Model[] Flora = Array.ConvertAll(
        [Plants.Grass, Plants.Grass, Plants.WhiteFlower, Plants.PinkFlower, Plants.RedFlower, Plants.BlueFlower],
        (Model plant) => new Model(m => m.Place(plant).Scale(PlantScale).With(Finish.Matte), KnockoutScene.PixelsPerUnit));

    /// <summary>The plants that still stand, the outermost on top.</summary>
    private readonly Stack<SceneObject> plants = [];

    private readonly List<MeshView> surf = [];
    private SceneObject land = null!, plop = null!;

    private float Radius => BaseNewFighter.MAP_BOUND_MAX * map.LocalScale.X;

    public static void Prepare() => Array.ForEach(Flora, plant => plant.Prepare());

    protected override void OnCreate()
    {
        land = Owner.AddChild("Land", island.Land);
        land.AddChild("Shallows", island.Shallows, new(0, Sea.Level + 0.1f, 0));
        for (int i = 0; i < Breakers; i++)
            surf.Add(Owner.AddChild("Breaker", island.Breaker, new(0, Sea.Level + 0.2f, 0)).GetInTree<MeshView>()!);

        plop = Owner.AddChild("Plop");
        plop.Active = false;
        plop.Emit(Sprays.Ripple(Hues.White, 8, 0.8f), Sprays.Drops(6, 1.3f, 3, Hues.White, Hues.Ice));
        Sow();
    }

    protected override void OnLateUpdate()
    {
        land.LocalScale = Widened(Radius);
        for (int i = 0; i < surf.Count; i++)
        {
            // The breakers share one cycle, a third apart: when the first has age 0 the others
            // have 1/3 and 2/3, and so lie 0, 3.7 and 7.3 units beyond the edge.
            float age = (float)((Time.Now / BreakerSeconds + (double)i / Breakers) % 1);
            surf[i].Owner.LocalScale = Widened(Radius + age * BreakerReach);
            surf[i].Tint = Color.White.WithAlpha(Wave.Hop(age) * (1 - age / 2));
        }

        // The outermost plant is on top, so the loop can stop at the first one that still stands
        // inside the edge.
        while (plants.TryPeek(out SceneObject? plant) && island.ReachOf(plant.Position.XZ()) > Radius)
            Tumble(plants.Pop());
    }

    private static Vector3 Widened(float radius) => new(radius / Island.Radius, 1, radius / Island.Radius);

    private void Sow()
    {
        var dice = new Dice(seed: 5);
        // Candidates are drawn without end and rejected until enough fit, so the starting radius
        // must leave room between the bare middle and 98% of the edge.
        IEnumerable<Vector2> places = Enumerable.Range(0, int.MaxValue)
            .Select(_ => new Vector2(dice.Spread(Radius), dice.Spread(Radius)))
            .Where(place => place.Length() > BareMiddle && island.ReachOf(place) < Radius * 0.98f);
        // Take has to come before OrderBy, which reads its whole source before it yields anything.
        // Ascending reach pushes the outermost plant last.
        foreach (Vector2 place in places.Take(PlantCount).OrderBy(island.ReachOf))
        {
            SceneObject plant = Owner.AddChild("Plant", dice.Pick(Flora), place.OnGround());
            plant.LocalEuler = new Vector3(0, dice.Spread(180), 0);
            plants.Push(plant);
        }
    }

    private void Tumble(SceneObject plant)
    {
        // BareMiddle keeps plants off the origin, so there is a direction to normalise. The axis
        // lies level, across that direction, and the plant topples about it.
        Vector3 start = plant.Position, outward = start.Unit(), axis = Vector3.Cross(Vector3.UnitY, outward);
        Quaternion upright = plant.Rotation;
        Tween.Value(0, 1, TumbleSeconds, t =>
        {
            // With the sea below zero this is a small hop and then a fall: an eighth of the depth
            // up at t = 0.25, back at the start height at 0.5, and at the water at 1.
            plant.Position = start + outward * (TumbleReach * t) + Vector3.UnitY * (Sea.Level * t * (2 * t - 1));
            plant.Rotation = Angles.Around(axis, 200 * t) * upright;
        }).Eased(Ease.Linear).For(plant).Then(() =>
        {
            // Its sprays start again whenever it is switched on.
            plop.Active = false;
            (plop.Position, plop.Active) = (plant.Position, true);
            plant.Destroy();
        });
    }
}
