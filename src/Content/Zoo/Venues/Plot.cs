/*
 * Models the ground, dashed marking and signpost of an unbuilt fence once, as static fields that
 * all fences share. AddOutline hangs the marking, padlock and signpost under one inactive object,
 * so that switching it on shows them together. Border shapes both the marking's fill and, through
 * Dashes, its edge.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Painting;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>A fence that is not built yet: pegged out, with a padlock or a price board.</summary>
internal static class Plot
{
    private const float Closest = 7;
    private const float BoardHeight = 25;
    private const float BoardLean = 34;
    private const float DashLength = 5.6f;

    /// <summary>
    /// Dashes cuts this into four equal runs, one for each corner, so the points must stay in order
    /// round the outline and their count must divide by four.
    /// </summary>
    private static readonly Vector2[] Border = Outline.RoundedRectangle(63, 73, 7);

    /// <summary>The dug ground of a building site.</summary>
    public static Model Earth { get; } = new(
        m =>
        {
            // The two decals lie at slightly different heights, 0.03 and 0.06, so that the darker
            // patch shows above the ground without flickering.
            m.Polygon(0xD9A867, new(0, 0.03f, 0), Outline.RoundedRectangle(69, 79, 7)).With(Finish.Decal);
            m.Polygon(0xC8935A, new(0, 0.06f, 0), Outline.Blob(25, 3)).With(Finish.Decal);
            m.Place(FenceStyle.Logs.Post, new(30, 0, -35)).Repeat(2, new(0, 0, 70)).Mirror();
            m.Box(0xE9B876, new(-20, 1, 24), new(18, 2, 4)).Repeat(3, new(0.8f, 0, -4.6f));
            m.Dome(Paint.Gradient(0xB9783E, 0xE2AE72), new(19, 0, -23), new(8, 6, 7));
        },
        Closest);

    private static readonly Model Marking = new(
        m =>
        {
            m.Polygon(((Color)0x2E2660).WithAlpha(0.13f), new(0, 0.05f, 0), Border).With(Finish.Decal);
            foreach (Vector2[] dash in Dashes())
                m.Ribbon(0xFFFFFF, new(0, 0.2f, 0), dash, 1.7f).With(Finish.Glow);
        },
        Closest);

    private static readonly Model Signpost = new(
        m =>
        {
            m.Shadow(new(5, 0.1f, 2), 13).Scale(2.3f, 1, 0.8f);
            m.Cylinder(0xA56A3A, new(15, 0, 1.5f), 1.8f, BoardHeight - 2).Mirror();
            m.Group(new(0, BoardHeight, 0), board =>
            {
                board.Extrude(Paint.Gradient(0xC9853F, 0xE9AE66), default, Outline.RoundedRectangle(50, 22, 5), 3, bevel: 1);
                board.Extrude(0xFFF6E3, new(0, 0, -1.4f), Outline.RoundedRectangle(45, 17, 3.4f), 0.6f).With(Finish.Glow);
                board.Place(Coin.Model, new(-15, 0, -2.6f)).Scale(3.1f);
            }).Turn(pitch: BoardLean);
        },
        Closest);

    /// <summary>
    /// Reading Meshes while the scene loads gets the baking done before a plot is first shown; the
    /// values themselves are dropped.
    /// </summary>
    public static void Prepare() =>
        _ = (Earth.Meshes, Marking.Meshes, Signpost.Meshes, Padlock.Case.Meshes, Padlock.Shackle.Meshes);

    /// <summary>Adds "line" and the fence's number, switched off.</summary>
    public static void AddOutline(SceneObject parent, int fence)
    {
        SceneObject line = parent.AddChild($"line{fence}", Marking, ZooLayout.PlotCentre(fence));
        line.Active = false;
        SceneObject padlock = line.AddChild("padlock");
        padlock.Add(new BlobShadow(16, 11));
        Padlock.AddTo(padlock, "Lock");

        SceneObject brand = line.AddChild($"brand{fence}", Signpost, new Vector3(0, 0, -10));
        // The canvas repeats the height and lean of the signpost's board, so that the price lies
        // flat along its face. Change BoardHeight or BoardLean for both, never one alone.
        SceneObject canvas = brand.AddChild("Canvas", new Vector3(0, BoardHeight, 0));
        canvas.LocalEuler = new Vector3(BoardLean, 0, 0);
        TextStyle figures = new() { Font = Art.BoldFont, Size = 13, Color = 0x6B4429 };
        canvas.AddChild("price", new Vector3(6.4f, 0, -2.2f)).Add(new WorldText("", figures) { MaxWidth = 28 });
    }

    /// <summary>Every other stretch of the border; a rounded corner is one dash.</summary>
    private static IEnumerable<Vector2[]> Dashes()
    {
        Vector2[][] corners = [.. Border.Chunk(Border.Length / 4)];
        for (int side = 0; side < corners.Length; side++)
        {
            yield return corners[side];
            (Vector2 from, Vector2 to) = (corners[side][^1], corners[(side + 1) % corners.Length][0]);
            // The count is made odd so that a side begins and ends with a gap beside the corner
            // dashes. A side of 49 units gives 8, raised to 9: dashes fall on stretches 1, 3, 5
            // and 7. Each is lengthened by 0.15 of a stretch at both ends, which leaves gaps of
            // 0.7.
            int stretches = (int)(Vector2.Distance(from, to) / DashLength) | 1;
            for (int i = 1; i < stretches; i += 2)
                yield return [Vector2.Lerp(from, to, (i - 0.15f) / stretches), Vector2.Lerp(from, to, (i + 1.15f) / stretches)];
        }
    }
}
