/*
 * Assembles the breed area under one object and hands its parts to the BreedScene component. Build
 * makes the map, the camera, the egg slots, the marked places and the workbench. The map, the
 * camera and the marks are set relative to Middle, so the meadow can be moved as a whole by that
 * one value. Map and camera are both returned inactive, and stay unseen until they are switched
 * on.
 */
using Mergerie.Breeding;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Collisions;

namespace Mergerie.Content.Breeding;

/// <summary>The breed area's share of the main scene: the meadow, the nest, the merge platform and the workbench.</summary>
public static class BreedAreaScene
{
    /// <summary>The spot of the meadow that is in the middle of the screen, far from the zoo map.</summary>
    private static readonly Vector3 Middle = new(1318, 0, -415);

    public static IReadOnlyList<Action> Preparation { get; } =
        [Meadow.Land.Prepare, Nest.Prepare, EggTemplates.Prepare, Workshop.Prepare];

    public static void AddTemplatesTo(Catalog catalog)
    {
        EggTemplates.AddTo(catalog);
        PrizeBalls.AddTo(catalog);
    }

    public static void Build()
    {
        var area = new SceneObject(BreedScene.Name);
        AddPlaces(area, "GuidePosition", new(-26, -14), new(26, -14));
        // The egg slots hang on the area and not on the map, so they need Middle added to the
        // nest's place, and switching off the map leaves them active.
        area.Add(new BreedScene
        {
            yewaiMap = BuildMap(area),
            yewaiCam = BuildCamera(area),
            eggs = Nest.BuildSlots(area, Middle + Meadow.NestPlace.OnGround()),
            anis = area.AddChild("anis"),
            size = AddPlaces(area, "MoveRange", new(-52, -58), new(52, 36)),
            range = [new(0.0625f, 0.25f), new(0.25f, 0.4375f)],
            Cleaning = Workshop.Build(area),
        });
    }

    private static SceneObject BuildMap(SceneObject area)
    {
        SceneObject map = Meadow.Land.AddTo(area, "Meadow", Middle);
        map.AddChild("MergePlatform", MergePlatform.Model, Meadow.PlatformPlace.OnGround());
        SceneObject nest = map.AddChild("Nest", Nest.Model, Meadow.NestPlace.OnGround());
        (nest.Tag, nest.Layer) = (BreedTags.Nest, Layers.BreedArea);
        // The radii are doubled because a box takes full lengths. At a height of 8 round y = 2 it
        // reaches from -2 to 6.
        nest.Add(new BoxCollider(new(Nest.Radii.X * 2, 8, Nest.Radii.Y * 2), new(0, 2, 0)));
        Meadow.AddLife(map);
        map.Active = false;
        return map;
    }

    private static Camera BuildCamera(SceneObject area)
    {
        // Stepping back along the gaze keeps Middle in the centre of the picture. At 397 away, the
        // far plane of 700 leaves 303 behind it.
        SceneObject eye = area.AddChild("BreedCamera", Middle - Meadow.Gaze * 397);
        (eye.Forward, eye.Active) = (Meadow.Gaze, false);
        return eye.Add(new Camera { FieldOfView = 36, Near = 3, Far = 700, Background = Meadow.Grass });
    }

    /// <summary>An object whose children mark places of the meadow.</summary>
    private static SceneObject AddPlaces(SceneObject area, string name, params Vector2[] places)
    {
        // The parent stands at Middle, so the children's places are offsets from it.
        SceneObject marks = area.AddChild(name, Middle);
        foreach (Vector2 place in places)
            marks.AddChild("Place", place.OnGround());
        return marks;
    }
}
