using Mergerie.Zoo;

namespace Mergerie.Content.Zoo;

/// <summary>The plan that all venues share, in (x, z) about the crossroads in the middle of their four fences.</summary>
public static class ZooLayout
{
    public const int Fences = 4;

    /// <summary>From the middle of a venue to the middle of the stream that parts it from the next.</summary>
    public const float HalfLength = ZooMap.ZooRoomOffset / 2f;

    public const float HalfWidth = 170;

    /// <summary>Tourists keep up to 12 units from the middle of a road.</summary>
    public const float HalfRoad = 15.5f;

    public const float GateZ = 139;

    /// <summary>About what a unit covers on screen in the view of the map.</summary>
    public const float PixelsPerUnit = 2.7f;

    /// <summary>The ground that one fence takes up.</summary>
    public static Vector2 PlotSize => new(73, 83);

    public static Rect Venue => new(-HalfWidth, -HalfLength, 2 * HalfWidth, 2 * HalfLength);

    /// <summary>The four plots and the roads between them.</summary>
    public static Rect Plots => Rect.Between(-PlotSize - new Vector2(HalfRoad), PlotSize + new Vector2(HalfRoad));

    public static Rect Avenue => new(-HalfRoad, -HalfLength, 2 * HalfRoad, 2 * HalfLength);

    public static Rect CrossRoad => new(-140, -HalfRoad, 280, 2 * HalfRoad);

    public static Rect Promenade => new(-150, Plots.Bottom, 300, 21);

    /// <summary>The lawn in front of the fences. Anything tall here would stand in the way of a close-up.</summary>
    public static Rect Front => new(-95, -150, 190, 50);

    /// <summary>Fences 1 and 2 are the near ones, from left to right.</summary>
    public static Vector2 SideOf(int fence) => new(fence % 2 == 1 ? -1 : 1, fence <= 2 ? -1 : 1);

    public static Vector3 PlotCentre(int fence) => OnGround(SideOf(fence) * (PlotSize / 2 + new Vector2(HalfRoad)));

    public static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);
}
