/*
 * Fills an area with a vertical fade between two opaque colours, the first at the top edge and the
 * second at the bottom.
 */
using SkiaSharp;

namespace Mergerie.Workbench.Pictures;

/// <summary>The backdrop of the gallery's pictures.</summary>
internal static class Sky
{
    private static readonly SKColor[] Colors = [new(0xFFCDEBFF), new(0xFFF2FAFF)];

    public static void Paint(SKCanvas canvas, SKRect area)
    {
        using var fade = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), Colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(area, paint);
    }
}
