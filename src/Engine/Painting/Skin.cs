/*
 * Paints a picture from settings read once out of an art element. The constructor stops on a size
 * that isn't positive, or on a wash mixed with layers. Paint then fills the canvas with the wash
 * or passes it to each layer, which works out its box from the same size.
 */
using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>Layers that are laid out afresh for each size, so that corners and rims never stretch.</summary>
internal sealed class Skin : Picture
{
    private readonly SkinLayer[] layers;
    private readonly bool stretches;

    public Skin(ArtElement element)
        : base(element.Required("name"))
    {
        Size = element.Pair("size");
        if (Size.X <= 0 || Size.Y <= 0)
            throw element.Mistake("a skin needs a size");

        Caps = element.Pair("caps");
        Bleed = element.Number("bleed");
        Wash = element.Colors("color");
        stretches = element.Flag("stretches");
        layers = [.. element.Children().Select(layer => new SkinLayer(layer))];
        if (Wash.Length > 0 && layers.Length > 0)
            throw element.Mistake("a skin has a color or layers, not both");
    }

    public override Vector2 Size { get; }

    internal override Vector2 PaintedSize(Vector2 box) => stretches ? Size : box;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Wash.Length > 0)
        {
            using SKShader shader = Raster.Gradient(Wash, new Rect(default, size), "down");
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }

        // Order matters: later layers cover earlier ones, and an inside layer shows only where
        // those have left paint.
        foreach (SkinLayer layer in layers)
            layer.Paint(canvas, size);
    }
}
