using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using static Mergerie.Content.Zoo.ZooLayout;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>An open fence while it is being designed. Its corners are furnished; the creature has the middle.</summary>
internal sealed class Pen(Site site, float outward)
{
    private const float GroundSharpness = 4.6f;
    private const float FenceInset = 3;

    public Site Site => site;

    public GroundPainter Ground => site.Ground;

    /// <summary>The ground inside the fence.</summary>
    public static Rect Yard => Rect.Between(new Vector2(FenceInset) - PlotSize / 2, PlotSize / 2 - new Vector2(FenceInset));

    public Vector2 Pool => At(15, -24);

    public static Landscape Design(Theme theme, int fence) =>
        new(new Rect(-PlotSize / 2, PlotSize), GroundSharpness, site => new Pen(site, SideOf(fence).X).Fill(theme, fence))
        {
            SeenAt = PixelsPerUnit,
            Gaze = Venue.Gaze,
            Seed = theme.Species * Fences + fence,
        };

    /// <summary>A point whose x counts away from the avenue, so that the pens on its two sides mirror each other.</summary>
    public Vector2 At(float x, float z) => new(x * outward, z);

    public void Place(Model prop, float x, float z, float scale = 1) => site.Place(prop, At(x, z), scale, site.Dice.Spread(40));

    /// <summary>Lays the floor, with a worn patch where the creature walks.</summary>
    public void Floor(Color floor, Color mottle, Color worn)
    {
        Ground.Box(floor, Yard, FenceInset);
        Ground.Mottle(mottle, 9, 8, new Rect(-22, -30, 44, 60));
        Ground.Patch(worn.WithAlpha(0.45f), At(-2, -1), new(24, 21));
        Ground.Patch(worn, At(-2, -1), new(19, 16.5f));
    }

    private void Fill(Theme theme, int fence)
    {
        Ground.Fill(theme.Land);
        site.Feature(theme.Shelters[fence - 1], At(17, 24), yaw: 18 * outward);
        theme.Furnish(this);

        Rect yard = Yard;
        Vector2[] corners = [yard.Position, new(yard.Right, yard.Y), new(yard.Right, yard.Bottom), new(yard.X, yard.Bottom)];
        site.Fence(theme.Fence, [.. corners, corners[0]]);
    }
}
