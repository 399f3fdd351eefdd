namespace Mergerie.Zoo;

/// <summary>The row of venues. It sits on the zoo's "Map", whose children they are; venues and fences count from 1.</summary>
public sealed class ZooMap : Component
{
    /// <summary>The distance from one venue to the next, along z.</summary>
    public const int ZooRoomOffset = 381;

    private const float CoverSeconds = 0.5f;

    public IZooScreen? Screen { get; set; }

    /// <summary>The venues that can be reached, and the locked one ahead.</summary>
    private static int VenuesInSight => PlayerDataModel.Instance.ZooV2FieldUnlock + 2;

    public ZooRoom Venue(int venue) => Owner.Children[venue - 1].Require<ZooRoom>();

    public ZooRoomCell Fence(int venue, int fence) =>
        Owner.Children[venue - 1].Child("grids").Children[fence - 1].Require<ZooRoomCell>();

    /// <summary>Builds the venues that have come into sight and do not stand yet.</summary>
    /// <param name="cameraPos">The camera's places: a child for each number of fences, with a child for each fence.</param>
    /// <param name="cameraMonsterPos">The same for the close-ups.</param>
    /// <param name="speedUp">The button that the venues heed.</param>
    public void BuildVenues(SceneObject cameraPos, SceneObject cameraMonsterPos, ISpeedUp? speedUp)
    {
        for (int number = 1; number <= VenuesInSight; number++)
        {
            SceneObject venue = number <= Owner.Children.Count ? Owner.Children[number - 1] : NewVenue(number);
            if (venue.Get<ZooRoom>() is not null)
                continue;

            venue.Add<ZooRoom>().setRoom(number, speedUp);
            IReadOnlyList<SceneObject> fences = venue.Find("grids")?.Children ?? [];
            for (int fence = 1; fence <= fences.Count; fence++)
            {
                ZooRoomCell cell = fences[fence - 1].Add<ZooRoomCell>();
                HandOverScenery(cell, venue, number, fence);
                cell.setCameraPos(PlaceIn(cameraPos), PlaceIn(cameraMonsterPos));

                Vector3 PlaceIn(SceneObject places) =>
                    places.Child(fences.Count.ToString()).Children[fence - 1].Position + OffsetOf(number);
            }
        }
    }

    /// <summary>Slides the dark cover to the first venue that is not built.</summary>
    public static void MoveCover(SceneObject cover) =>
        cover.TweenLocalPosition(cover.LocalPosition with { Z = VenuesInSight * ZooRoomOffset }, CoverSeconds)
            .Eased(Ease.SineOut);

    private static Vector3 OffsetOf(int venue) => new(0, 0, (venue - 1) * ZooRoomOffset);

    private static void HandOverScenery(ZooRoomCell cell, SceneObject venue, int number, int fence)
    {
        SceneObject line = venue.Child($"Area_NotUnlocked/line{fence}");
        SceneObject builds = venue.Child("Build");
        cell.setRoom(
            number,
            fence,
            lockObj: venue.Child($"Areas/Ground{fence}"),
            house: venue.Child($"AreaOpen/Ground{fence}"),
            line,
            line.Child($"brand{fence}"),
            build: builds.Children[fence - 1].Children[0],
            actionLvlup: builds.Child("LevelUp"));
    }

    private SceneObject NewVenue(int number)
    {
        string theme = UIDefine.animals[(number - 1) % UIDefine.animals.Count];
        SceneObject venue = Resources.Instantiate(UIDefine.ZooV2Path + theme, Owner);
        QuarUtils.InitTransform(venue);
        venue.LocalPosition = OffsetOf(number);
        return venue;
    }
}
