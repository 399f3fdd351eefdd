namespace Mergerie.Desktop.Rendering;

/// <summary>
/// Decides when the scenery of a world pass need not be drawn again. Once two frames in a row have shown the same still
/// meshes from the same place, the second keeps their picture; frames that show them so again put that picture back.
/// </summary>
internal sealed class Backdrop
{
    /// <summary>A second of frames. A fight's camera stands still only for moments, and the picture holds every sample.</summary>
    private const int PlansLeftBehind = 60;

    private readonly List<MeshDraw> shown = [];
    private readonly List<MeshDraw> kept = [];
    private View shownFrom;
    private View? keptFrom;

    /// <summary>The passes planned from elsewhere since the last from the kept picture's view, while there is one.</summary>
    private int plannedElsewhere;

    public enum Plan
    {
        /// <summary>Draw everything, as if there were no scenery.</summary>
        DrawAll,

        /// <summary>Draw the still meshes first, keep their picture, and then draw the rest.</summary>
        DrawAndKeep,

        /// <summary>Put the kept picture back, and draw the rest.</summary>
        PutBack,
    }

    /// <summary>What can be kept: a solid still mesh. One that is faded or see-through is mixed with what lies behind it.</summary>
    public static bool IsStill(in MeshDraw draw) => draw.Still && MeshPainter.BlendOf(draw) == Blend.Opaque;

    /// <summary>
    /// Whether the view has been elsewhere than the kept picture's for a second, as a moving camera's is, so that the picture
    /// is best let go. A still view whose scenery changes now and then keeps it.
    /// </summary>
    public bool IsLeftBehind => keptFrom is not null && plannedElsewhere >= PlansLeftBehind;

    /// <summary>Plans a frame of a pass that is drawn into a picture of the given size.</summary>
    public Plan For(Pass pass, Vector2 size)
    {
        var from = new View(pass.ViewProjection, size, pass.Background);
        plannedElsewhere = keptFrom is { } keptView && keptView != from ? plannedElsewhere + 1 : 0;
        bool isKept = keptFrom == from && Shows(pass, kept);
        bool isAsBefore = !isKept && shownFrom == from && Shows(pass, shown);
        shownFrom = from;
        Collect(pass, shown);
        if (isKept)
            return Plan.PutBack;
        if (!isAsBefore || shown.Count == 0)
            return Plan.DrawAll;

        (keptFrom, plannedElsewhere) = (from, 0);
        Collect(pass, kept);
        return Plan.DrawAndKeep;
    }

    /// <summary>Forgets the kept picture, which has to be kept again before it can be put back.</summary>
    public void Forget()
    {
        keptFrom = null;
        kept.Clear();
    }

    private static bool Shows(Pass pass, List<MeshDraw> still)
    {
        int count = 0;
        foreach (ref readonly MeshDraw draw in pass.Meshes)
        {
            if (!IsStill(draw))
                continue;
            if (count == still.Count || !IsSame(draw, still[count]))
                return false;
            count++;
        }

        return count == still.Count;
    }

    private static bool IsSame(in MeshDraw draw, in MeshDraw other) =>
        ReferenceEquals(draw.Mesh, other.Mesh) && ReferenceEquals(draw.Material, other.Material)
        && draw.ToWorld == other.ToWorld && draw.Color == other.Color;

    private static void Collect(Pass pass, List<MeshDraw> still)
    {
        still.Clear();
        foreach (ref readonly MeshDraw draw in pass.Meshes)
        {
            if (IsStill(draw))
                still.Add(draw);
        }
    }

    private readonly record struct View(Matrix4x4 ViewProjection, Vector2 Size, Color? Background);
}
