using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.FightModes.Growth;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>The looks of one stage of the growth arena. The world before it lies, tiny, in its middle.</summary>
internal abstract class GrowthWorld
{
    /// <summary>From the middle of the field to its walls.</summary>
    public const float Reach = 72;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float Pitch = 48;

    /// <summary>The width and depth of the outgrown world.</summary>
    protected const float Keepsake = 30;

    /// <summary>Smaller than the zoom would make it: the fighters arrive on it, and are to see the new world at once.</summary>
    private const float KeepsakeScale = 0.19f;

    private const float GroundPixelsPerUnit = 6.5f, ScreenPixelsPerUnit = 12;

    private static readonly Vector2[] Ring =
    [
        new(-5, 31), new(32, 34), new(31, 4), new(34, -33), new(6, -32), new(-33, -32), new(-32, -5), new(-33, 33),
        new(7, 54), new(53, 53), new(54, -7), new(53, -53), new(-7, -54), new(-53, -53), new(-54, 7), new(-53, 53),
    ];

    private readonly Landscape land;

    protected GrowthWorld() => land = new Landscape(Area, GroundPixelsPerUnit, Design)
    {
        HasCloseUps = false,
        SeenAt = ScreenPixelsPerUnit,
        Gaze = Vector3.UnitZ.Turned(Angles.Euler(Pitch, 0, 0)),
        Skirt = new Vector2(200),
    };

    public GrowthWorld? Outgrown { get; init; }

    /// <summary>All that the camera can see from the field.</summary>
    protected static Rect Area => new(-104, -106, 208, 242);

    protected static Rect Field => new(new Vector2(-Reach), new Vector2(2 * Reach));

    private static Vector2[] KeepsakeOutline => Outline.RoundedRectangle(Keepsake, Keepsake, 4);

    /// <summary>The kinds of landmark, which take the places in turn.</summary>
    protected abstract Landmark[] Landmarks { get; }

    protected virtual Vector2[] Places => Ring;

    private IEnumerable<(Landmark Landmark, Vector2 At)> Placed =>
        Places.Select((at, i) => (Landmarks[i % Landmarks.Length], at));

    /// <summary>Worlds baked at once. Each holds some 20 MB while its ground is painted, and the scene before is still there.</summary>
    private static readonly SemaphoreSlim Baking = new(2);

    /// <param name="soon">
    /// Whether it is seen as soon as the scene begins. Otherwise its props are only baked, if they have not been, and let go
    /// at once: <see cref="WorldsAtHand"/> makes them again when the world is next.
    /// </param>
    public void Prepare(bool soon)
    {
        Baking.Wait();
        try
        {
            if (soon)
            {
                land.Prepare();
            }
            else
            {
                land.Bake();
                land.LetGoOfTriangles();
            }
        }
        finally
        {
            Baking.Release();
        }

        foreach (Landmark landmark in Landmarks)
            landmark.Model.Prepare();
    }

    /// <summary>Makes its props again on another core, if they have gone, for a stage soon to be seen.</summary>
    public void MakeReady() => _ = land.MakeTrianglesAhead();

    /// <summary>Lets go of its props, for a stage out of sight that is not next.</summary>
    public void LetGo() => land.LetGoOfTriangles();

    public void AddTo(SceneObject stage)
    {
        land.ShowOn(stage.AddChild(MapStage.GroundName), stage.AddChild("Module"));
        SceneObject landmarks = stage.AddChild("Landmarks");
        foreach ((Landmark landmark, Vector2 at) in Placed)
            landmark.AddTo(landmarks, at);
    }

    /// <summary>The corners of a square round the middle, the first one again at the end.</summary>
    protected static Vector2[] Square(float reach) =>
        [new(-reach, -reach), new(-reach, reach), new(reach, reach), new(reach, -reach), new(-reach, -reach)];

    /// <summary>Plants a row of props along each side of a square round the middle.</summary>
    protected static void Edge(Site site, Model[] props, float reach, int perSide, float scale, float wobble = 0)
    {
        Vector2[] corners = Square(reach);
        foreach ((Vector2 from, Vector2 to) in corners.Zip(corners.Skip(1)))
            site.Row(props, from, Vector2.Lerp(to, from, 1f / perSide), perSide, scale, wobble);
    }

    /// <summary>On the camera's side the gap is wider, so that tall props there hide nobody.</summary>
    protected static bool IsBeyondTheWalls(Vector2 at, float gap) =>
        Math.Max(Math.Abs(at.X), Math.Max(at.Y, -at.Y - 8)) > Reach + gap;

    /// <summary>Fills the land beyond the walls.</summary>
    protected static void Surround(Site site, Model[] props, int count, float room, float scale, float gap = 10) =>
        site.Scatter(props, count, Area, room, scale, at => IsBeyondTheWalls(at, gap));

    protected abstract void PaintGround(GroundPainter ground);

    /// <summary>Sets out what is low enough to walk through, and the border.</summary>
    protected abstract void Plant(Site site);

    private void Design(Site site)
    {
        PaintGround(site.Ground);
        Outgrown?.ShowOutgrown(site);
        foreach ((Landmark landmark, Vector2 at) in Placed)
        {
            site.ShadowOf(landmark.Model, at);
            site.KeepClear(at, landmark.Foot);
        }

        Plant(site);
    }

    private void ShowOutgrown(Site site)
    {
        site.Ground.Inset(KeepsakeOutline, KeepsakeScale, () => PaintGround(site.Ground));
        foreach ((Landmark landmark, Vector2 at) in Placed)
            site.Place(landmark.Model, at * KeepsakeScale, KeepsakeScale);
        site.KeepClear(new Rect(new Vector2(-Keepsake / 2), new Vector2(Keepsake)));
    }
}
