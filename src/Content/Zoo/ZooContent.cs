using Mergerie.Content.Zoo.Themes;
using Mergerie.Content.Zoo.Venues;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Content.Zoo;

/// <summary>The zoo's templates, and its part of the main scene.</summary>
public static class ZooContent
{
    /// <summary>In the order of <see cref="UIDefine.animals"/>.</summary>
    private static readonly Venue[] Venues =
        [new(new Woodland()), new(new Lagoon()), new(new Beach()), new(new Jungle()), new(new Riverside()), new(new Grotto())];

    /// <summary>What the main scene bakes while it loads.</summary>
    public static IEnumerable<Action> Preparation =>
        [.. Venues.SelectMany(venue => venue.Preparation), Entrance.Prepare, Tourists.Prepare, Plot.Prepare];

    /// <summary>Builds "ZOO", with an empty map for the page to fill, and the rig of its camera.</summary>
    public static (SceneObject Zoo, SceneObject CameraRig) BuildArea()
    {
        var zoo = new SceneObject("ZOO");
        zoo.AddChild("Map").Add<ZooMap>();
        Nightfall.Build(zoo.AddChild("BlackCover", new Vector3(0, 0, 2 * ZooMap.ZooRoomOffset)));
        Entrance.Build(zoo.AddChild("Entrance"));
        zoo.AddChild("TouristFactory").Add<TouristFactory>();
        return (zoo, ZooCameras.Build());
    }

    internal static void AddTo(Catalog catalog)
    {
        foreach ((string animal, Venue venue) in UIDefine.animals.Zip(Venues))
            catalog.AddTemplate(UIDefine.ZooV2Path + animal, venue.Build);

        Tourists.AddTo(catalog);
        catalog.AddTemplate(UIDefine.tortiseBus, Bus.Build);
        catalog.AddTemplate(UIDefine.EF_coinPath, Coin.Build);
        catalog.AddTemplate(UIDefine.EF_doorOpenPath, Padlock.BuildOpening);
    }
}
