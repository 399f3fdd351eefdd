using Mergerie.Content.Modelling;
using static Mergerie.Content.Arenas.SquareField;

namespace Mergerie.Content.Arenas.LevelUp;

/// <summary>Where everything stands in the temple, as (x, z): a round court, four avenues and four shrines.</summary>
internal static class TemplePlan
{
    /// <summary>From the middle to the face of the wall.</summary>
    public const float Wall = 99;

    public const float CourtRadius = 33;
    public const float AvenueWidth = 17;

    public static Vector2[] Shrines { get; } = InEachQuarter(58, 58);

    public static Vector2[] Slots { get; } = [.. Compass(46), .. InEachQuarter(80, 80)];

    /// <summary>Each has a fire burning in it.</summary>
    public static Vector2[] Braziers { get; } = [.. InEachQuarter(13, 62), .. InEachQuarter(84, 13)];

    public static Obstacle[] Obstacles { get; } =
    [
        .. Colonnade(),
        .. Shrines.Zip([Monuments.Basin, Monuments.Obelisk, Monuments.RootedRuin, Monuments.Idol], Shrine),
        .. Braziers.Select(at => new Obstacle(Monuments.Brazier, at, 2.2f)),
        .. InEachQuarter(58, 13).Zip([Masonry.Column, Masonry.Stump, Masonry.IviedColumn, Masonry.BrokenColumn], Pillar),
        .. InEachQuarter(34, 82).Zip([Masonry.BrokenColumn, Masonry.IviedColumn, Masonry.Stump, Masonry.Column], Pillar),
    ];

    public static Vector2[] Compass(float reach) => [new(0, reach), new(reach, 0), new(0, -reach), new(-reach, 0)];

    private static Obstacle Shrine(Vector2 at, Model look) => new(look, at, 7);

    private static Obstacle Pillar(Vector2 at, Model look) => new(look, at, 2.6f);

    /// <summary>Those nearest the camera have fallen, so that they hide nobody in the court.</summary>
    private static IEnumerable<Obstacle> Colonnade()
    {
        Model[] columns =
        [
            Masonry.BrokenColumn, Masonry.IviedColumn, Masonry.Column, Masonry.IviedColumn,
            Masonry.Column, Masonry.Stump, Masonry.BrokenColumn, Masonry.Stump,
        ];
        return columns.Select((look, i) => Pillar(Curves.Heading(22.5f + 45 * i) * (CourtRadius - 3.5f), look));
    }
}
