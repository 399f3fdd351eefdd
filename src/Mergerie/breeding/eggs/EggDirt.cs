namespace Mergerie.Breeding;

/// <summary>Draws the stains, crystals and mud of a new egg.</summary>
/// <param name="range">The shares of the stain texture's width from which stains take their x, in turn.</param>
public sealed class EggDirt(Vector2[] range)
{
    public const int Kinds = 3;
    public const int StainPictures = 6;
    public const int MaskWidth = 2048;
    public const int MaskHeight = 1024;

    private const float StainSpacing = 350;
    private const int GridSize = 3;
    private const int FirstColumn = 5;
    private const int FirstRow = 4;

    /// <summary>A table may ask for more than there is room for; the egg then gets what fits.</summary>
    private const int MostAttempts = 300;

    /// <summary>How many pieces of mud a kind of egg has room for.</summary>
    public static int MudPieces(int kind) => kind == 0 ? 30 : 26;

    /// <summary>The place in the list of the first point that is closer than <paramref name="dis"/>, or −1.</summary>
    public static int Bijiaouvs(Vector2 point, float dis, List<Vector2> uvs) =>
        uvs.FindIndex(uv => Vector2.Distance(uv, point) < dis);

    public static void Wipe(CZooV3EggData egg) =>
        (egg.wuZix, egg.wuZiy, egg.wuZiId, egg.nis, egg.jjsx, egg.jjsy) = ([], [], [], [], [], []);

    /// <summary>Adds dirt to a wiped record, as a row of the zoo table has it for the egg's kind.</summary>
    public void Soil(CZooV3EggData egg, CZooConfig row)
    {
        int kind = egg.id % Kinds;
        int crystals = Draw(row.jj[kind]);
        AddStains(egg, row.tu[kind]);
        AddCrystals(egg, crystals);
        int mud = Math.Clamp(Draw(row.ni[kind]), 0, MudPieces(kind));
        egg.nis!.AddRange(Enumerable.Range(Below(MudPieces(kind) - mud), mud));
    }

    private static int Draw(Vector2 span) => (int)(span.X + (span.Y + 1 - span.X) * QuarUtils.Random());

    private static int Below(float limit) => (int)(limit * QuarUtils.Random());

    private static void AddCrystals(CZooV3EggData egg, int count)
    {
        for (int attempt = 0; egg.jjsx!.Count < count && attempt < MostAttempts; attempt++)
        {
            (int column, int row) = (Below(GridSize) + FirstColumn, Below(GridSize) + FirstRow);
            if (egg.jjsx.Contains(column) && egg.jjsy!.Contains(row))
                continue;

            egg.jjsx.Add(column);
            egg.jjsy!.Add(row);
        }
    }

    /// <summary>Stains come in pairs, mirrored about the middle of the texture.</summary>
    private void AddStains(CZooV3EggData egg, Vector2 amounts)
    {
        int pairs = (int)amounts.Y + 1 - Below(amounts.X);
        List<Vector2> placed = [];
        for (int attempt = 0; placed.Count < pairs * 2 && attempt < MostAttempts; attempt++)
        {
            Vector2 span = range[attempt % 2];
            Vector2 share = new(Chance.Range(span.X, span.Y), 1 - Chance.Range(0.3f, 0.7f));
            var point = Vector2.Truncate(share * new Vector2(MaskWidth, MaskHeight));
            if (Bijiaouvs(point, StainSpacing, placed) < 0)
                placed.AddRange(point, point with { X = MaskWidth - point.X });
        }

        foreach (Vector2 stain in placed)
        {
            egg.wuZix!.Add((int)stain.X);
            egg.wuZiy!.Add((int)stain.Y);
            egg.wuZiId!.Add(Below(StainPictures));
        }
    }
}
