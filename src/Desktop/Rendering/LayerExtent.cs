namespace Mergerie.Desktop.Rendering;

/// <summary>
/// Finds the pixels of the layer that a mesh or the quads of a world pass can touch. Whatever reaches behind the camera
/// may touch them all.
/// </summary>
internal static class LayerExtent
{
    public static PixelArea OfMesh(Pass pass, in MeshDraw draw, Vector2 size)
    {
        Matrix4x4 toClip = draw.ToWorld * pass.ViewProjection;
        Bounds box = draw.Mesh.Bounds;
        var seen = new Seen();
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 at = new(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            seen.Add(Vector4.Transform(new Vector4(at, 1), toClip));
        }

        return seen.InPixels(size);
    }

    /// <summary>Marks the pixels of each quad in a run of batches, one quad at a time: sprites lie all over the screen.</summary>
    public static void MarkQuads(Pass pass, ReadOnlySpan<DrawOrder.Item> run, Layer layer)
    {
        ReadOnlySpan<QuadVertex> corners = pass.QuadCorners;
        foreach (DrawOrder.Item item in run)
        {
            QuadBatch batch = pass.QuadBatches[item.Index];
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var seen = new Seen();
                foreach (QuadVertex corner in corners.Slice(quad * QuadPainter.CornersPerQuad, QuadPainter.CornersPerQuad))
                    seen.Add(Vector4.Transform(new Vector4(corner.Position, 1), pass.ViewProjection));
                layer.MarkDrawn(seen.InPixels(layer.Size));
            }
        }
    }

    /// <summary>The corners seen so far, on the screen from −1 to 1.</summary>
    private struct Seen()
    {
        private const float NearestW = 1e-6f;

        private Vector2 min = new(float.MaxValue);
        private Vector2 max = new(float.MinValue);
        private bool everywhere;

        public void Add(Vector4 clip)
        {
            if (clip.W < NearestW)
            {
                everywhere = true;
                return;
            }

            Vector2 onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        /// <summary>The pixels that hold those corners, with one more all round for the samples at their edges.</summary>
        public readonly PixelArea InPixels(Vector2 size)
        {
            if (everywhere)
                return PixelArea.Between(Vector2.Zero, size);
            if (min.X > max.X)
                return default;

            Vector2 low = Vector2.Clamp(min, -Vector2.One, Vector2.One);
            Vector2 high = Vector2.Clamp(max, -Vector2.One, Vector2.One);
            var margin = new Vector2(1.5f);
            return PixelArea.Between((low + Vector2.One) / 2 * size - margin, (high + Vector2.One) / 2 * size + margin);
        }
    }
}
