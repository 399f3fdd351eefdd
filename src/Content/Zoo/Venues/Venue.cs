using Mergerie.Content.Creatures;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Collisions;
using static Mergerie.Content.Zoo.ZooLayout;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>The template of a venue: a theme's scenery, and the named children by which the game runs it.</summary>
internal sealed class Venue
{
    public const float GateHeight = 31;

    /// <summary>Above the venue's ground by enough not to flicker, and still below a creature's shadow.</summary>
    private static readonly Vector3 PenLift = new(0, 0.08f, 0);

    /// <summary>Creatures are shown larger than life, so that they stand out from the scenery.</summary>
    private static readonly Vector3 Stardom = new(1.32f);

    private readonly Theme theme;
    private readonly Landscape grounds;
    private readonly Landscape[] pens;

    public Venue(Theme theme)
    {
        this.theme = theme;
        grounds = new(ZooLayout.Venue, PixelsPerUnit, Design) { Gaze = Gaze, Skirt = new(200, 0), Seed = theme.Species };
        pens = [.. Enumerable.Range(1, Fences).Select(fence => Pen.Design(theme, fence))];
    }

    /// <summary>Halfway between the views of the map and of a close-up.</summary>
    public static Vector3 Gaze => new(0, -1, 1);

    public IEnumerable<Action> Preparation => pens.Prepend(grounds).Select<Landscape, Action>(land => land.Prepare);

    public void Build(SceneObject venue)
    {
        grounds.AddTo(venue, "Grounds");
        venue.AddChild("Air").Emit(theme.Air);
        venue.AddChild("DoorHost", new Vector3(0, 4, GateZ - 22));
        venue.AddChild("coins");
        Routes.AddRoads(venue.AddChild("roads"));
        Routes.AddTouristPath(venue.AddChild("path"));

        foreach (string group in (string[])["grids", "Areas", "AreaOpen", "Area_NotUnlocked", "Build"])
            venue.AddChild(group);
        for (int fence = 1; fence <= Fences; fence++)
            AddFence(venue, fence);
        BuildingSite.AddLevelUp(venue.Child("Build"));
    }

    private static void AddCell(SceneObject cell, float outward)
    {
        cell.Add(new BoxCollider(new Vector3(PlotSize.X, 2, PlotSize.Y), default) { IsTrigger = true });
        cell.AddChild("assets").LocalScale = Stardom;
        cell.AddChild("center", new Vector3(0, 0, -4)).LocalScale = Stardom;

        // Clear of the shelter in the far outer corner, and of the rails by a creature's own size.
        SceneObject size = cell.AddChild("size");
        size.AddChild("min", new Vector3(-12 - 5 * outward, 0, -15));
        size.AddChild("max", new Vector3(12 - 5 * outward, 0, 4));
    }

    private void AddFence(SceneObject venue, int fence)
    {
        Vector3 centre = PlotCentre(fence);
        Landscape pen = pens[fence - 1];
        AddCell(venue.Child("grids").AddChild($"grid{fence}", centre), SideOf(fence).X);
        venue.Child("Areas").AddChild($"Ground{fence}", Plot.Earth, centre).Active = false;
        pen.AddTo(venue.Child("AreaOpen"), $"Ground{fence}", centre + PenLift).Active = false;
        Plot.AddOutline(venue.Child("Area_NotUnlocked"), fence);
        BuildingSite.AddTo(venue.Child("Build").AddChild($"Build{fence}", centre + PenLift), pen);
    }

    private void Design(Site site)
    {
        site.Ground.Fill(theme.Land);
        theme.PaintGround(site);

        Rect[] roads = [Avenue, CrossRoad, Promenade];
        site.Ground.Pave(theme.Paving, roads);
        foreach (Rect area in (Rect[])[.. roads, Plots])
            site.KeepClear(area);

        foreach (float end in (float[])[-HalfLength, HalfLength])
        {
            if (!theme.IsIsland)
                Crossing.Stream(site, end);
            Crossing.Bridge(site, end);
        }

        site.Feature(new Model(Gate), new(0, GateZ));
        site.KeepClear(new Rect(-28, GateZ - 20, 56, 32));
        theme.Plant(site);
    }

    private void Gate(Sketch m)
    {
        theme.Gate(m);
        m.Place(CreatureContent.HeadOf(theme.Species), new(0, GateHeight - 2, -2)).Turn(pitch: -30, yaw: 180).Scale(8);
    }
}
