using System.Runtime.InteropServices;

namespace Mergerie.Desktop.Rendering;

/// <summary>
/// The order in which a pass with depth is drawn: solids from front to back, so that hidden pixels are seldom shaded; decals
/// from the ground up, with the shadows of moving things on top; then whatever is see-through, from back to front.
/// </summary>
public sealed class DrawOrder
{
    private readonly List<Item> items = [];

    public enum Stage
    {
        Solid,
        Decal,
        SeeThrough,
    }

    /// <summary>The pass's meshes and batches of quads in order. The next call reuses the memory.</summary>
    public ReadOnlySpan<Item> Of(Pass pass)
    {
        items.Clear();
        for (int i = 0; i < pass.Meshes.Length; i++)
        {
            ref MeshDraw draw = ref pass.Meshes[i];
            items.Add(MeshPainter.BlendOf(draw) switch
            {
                Blend.Opaque => new Item(Stage.Solid, SolidRank(draw, pass), IsQuads: false, i),
                Blend.Decal => new Item(Stage.Decal, draw.Mesh.Bounds.Transformed(draw.ToWorld).Center.Y, IsQuads: false, i),
                _ => new Item(Stage.SeeThrough, -draw.Depth, IsQuads: false, i),
            });
        }

        for (int i = 0; i < pass.QuadBatches.Length; i++)
        {
            QuadBatch batch = pass.QuadBatches[i];
            items.Add(batch.Blend switch
            {
                Blend.Opaque => new Item(Stage.Solid, float.MaxValue, IsQuads: true, i),
                Blend.Decal => new Item(Stage.Decal, float.MaxValue, IsQuads: true, i),
                _ => new Item(Stage.SeeThrough, -batch.Depth, IsQuads: true, i),
            });
        }

        Span<Item> order = CollectionsMarshal.AsSpan(items);
        order.Sort();
        return order;
    }

    /// <summary>
    /// The depth of a mesh's near end. That puts the ground, which reaches to the viewer's feet, before all that stands on it:
    /// on a software renderer the other cores fill its many pixels while the many small triangles of the rest are sent, and
    /// do not have to fill them at the end, when the frame waits for them.
    /// </summary>
    private static float SolidRank(in MeshDraw draw, Pass pass) => draw.Mesh.Bounds.Transformed(draw.ToWorld * pass.View).Min.Z;

    /// <summary>A mesh or a batch of quads, by its index in the pass. Equals keep the order in which they were added.</summary>
    public readonly record struct Item(Stage Stage, float Rank, bool IsQuads, int Index) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Stage != other.Stage ? Stage - other.Stage
            : Rank.CompareTo(other.Rank) is not 0 and var byRank ? byRank
            : IsQuads != other.IsQuads ? IsQuads.CompareTo(other.IsQuads)
            : Index - other.Index;
    }
}
