namespace Mergerie.Desktop.Rendering;

/// <summary>Finds the pixels that a model in the UI can touch, so that only those are copied to the screen.</summary>
internal static class ScreenExtent
{
    public static PixelArea Of(Pass pass, PixelArea screen)
    {
        // Such a pass has no perspective, so a box stays a box.
        Bounds seen = Bounds.Empty;
        foreach (ref MeshDraw draw in pass.Meshes)
            seen = seen.Including(draw.Mesh.Bounds.Transformed(draw.ToWorld * pass.ViewProjection));
        foreach (QuadVertex corner in pass.QuadCorners)
            seen = seen.Including(Vector3.Transform(corner.Position, pass.ViewProjection));
        if (seen.IsEmpty)
            return default;

        PixelArea area = PixelArea.Between(ToPixels(seen.Min) - Vector2.One, ToPixels(seen.Max) + Vector2.One).Intersect(screen);
        return pass.Clip is { } clip ? area.Intersect(PixelArea.FromTop(clip, screen.Height)) : area;

        Vector2 ToPixels(Vector3 point) => (Vector2.Clamp(point.XY(), -Vector2.One, Vector2.One) + Vector2.One) / 2 * screen.Size;
    }
}
