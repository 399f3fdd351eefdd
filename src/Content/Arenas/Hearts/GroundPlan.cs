using Mergerie.Content.Creatures;
using Mergerie.Content.Modelling;
using static Mergerie.Content.Arenas.SquareField;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>Where everything stands in the colosseum, as (x, z).</summary>
internal static class GroundPlan
{
    /// <summary>From the middle to the face of the wall: near enough that a fighter who runs for the edge touches it.</summary>
    public const float Wall = 97;

    public const float RingRadius = 44;

    /// <summary>The camera's usual magnification.</summary>
    public const float PixelsPerUnit = 15;

    public static Vector2 GuidePoint { get; } = new(0, -30);

    /// <summary>Where a game without the zoo shows the last merge off.</summary>
    public static Vector2 Podium { get; } = new(0, 16);

    public static Vector2[] Towers { get; } = [new(-25, 19), new(25, 19), new(0, 70), new(70, 0), new(0, -70), new(-70, 0)];

    /// <summary>The first is in sight of where the player begins.</summary>
    public static Vector2[] ShieldSlots { get; } = [new(29, -10), new(-29, -10), new(0, 33)];

    public static Vector2[] Slots { get; } = [.. InEachQuarter(60, 58), .. InEachQuarter(31, 78)];

    public static Obstacle[] Obstacles { get; } =
    [
        .. InEachQuarter(38, 38)
            .Zip([2, 5, 6, 4], (at, species) => new Obstacle(Furniture.Statue(CreatureContent.HeadOf(species)), at, 3.4f)),
        .. InEachQuarter(76, 33).Zip(Furniture.Tents, (at, tent) => new Obstacle(tent, at, 5.2f)),
        .. InEachQuarter(20, 59).Zip(Furniture.FlowerBeds, (at, bed) => new Obstacle(bed, at, 4)),
        .. InEachQuarter(56, 19).Select(at => new Obstacle(Furniture.Drums, at, 3.4f)),
    ];

    /// <summary>These are objects of their own, by name, because the intro hides them.</summary>
    public static (string Name, Obstacle Obstacle)[] Greenery { get; } =
    [
        .. InEachQuarter(76, 76).Zip(Furniture.Topiaries, (at, tree) => new Obstacle(tree, at, 3))
            .Zip(["Tree01", "Tree03", "Tree05", "Bush_01"], (obstacle, name) => (name, obstacle)),
    ];
}
