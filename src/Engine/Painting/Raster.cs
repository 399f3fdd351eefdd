using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>Where the engine's textures, colours and rectangles meet the rasteriser's.</summary>
public static class Raster
{
    private static readonly Vector3 GreyWeights = new Vector3(0.3f, 0.59f, 0.11f) * 0.9f;

    /// <summary>Drains the colour from whatever is painted through it.</summary>
    public static SKPaint GreyPaint()
    {
        float[] row = [GreyWeights.X, GreyWeights.Y, GreyWeights.Z, 0, 0];
        return new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]) };
    }

    public static Color Greyed(this Color color)
    {
        float grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), GreyWeights);
        return new Color(grey, grey, grey, color.A);
    }

    /// <summary>With every edge on the nearest whole pixel.</summary>
    public static Rect Rounded(this Rect area) =>
        Rect.Between(Vector2.Round(area.Position), Vector2.Round(area.Position + area.Size));

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    /// <summary>Evenly spaced colours that run "down", "across" or "radial" over a box.</summary>
    public static SKShader Gradient(Color[] colors, Rect box, string way)
    {
        SKColor[] stops = Array.ConvertAll(colors, color => color.ToSkia());
        if (stops is [var only])
            return SKShader.CreateColor(only);

        var toBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.X, box.Y);
        SKPoint end = way == "across" ? new SKPoint(1, 0) : new SKPoint(0, 1);
        return way == "radial"
            ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, stops, null, SKShaderTileMode.Clamp, toBox)
            : SKShader.CreateLinearGradient(default, end, stops, null, SKShaderTileMode.Clamp, toBox);
    }

    /// <summary>Paints straight into an area of a texture, whose top left is the canvas's origin.</summary>
    public static unsafe void Paint(this Texture texture, Rect area, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* corner = &texture.Pixels[(int)area.Y * texture.Width + (int)area.X])
        {
            using var surface = SKSurface.Create(format, (nint)corner, texture.Width * sizeof(uint));
            paint(surface.Canvas);
        }

        texture.MarkChanged(area);
    }
}
