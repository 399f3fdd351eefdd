/*
 * Checks which pixels of a mask a brush and an eraser change, and the changed area it reports.
 */
namespace Mergerie.Tests.Engine.Graphics;

public sealed class PaintableTextureTests
{
    [Fact]
    public void ABrushIsClippedAtTheEdgesAndAnEraserTakesOnlyWhatItCovers()
    {
        Color brown = 0x804020;
        var mask = new PaintableTexture(4, 2);

        // The rectangle covers columns 1 to 8 and rows -3 to 0, leaving three pixels of row 0.
        mask.Paint(new Brush(Texture.Generate(1, 1, _ => brown)), new Rect(1, -3, 8, 4));
        Assert.Equal([0, brown.Packed, brown.Packed, brown.Packed, 0, 0, 0, 0], mask.Texture.Pixels);
        Assert.Equal(new Rect(1, 0, 3, 1), mask.Texture.TakeChanges());

        mask.Paint(new Brush(Texture.Generate(2, 1, at => at.X < 0.5f ? Color.White : Color.Clear), Erases: true));
        Assert.Equal([0, 0, brown.Packed, brown.Packed, 0, 0, 0, 0], mask.Texture.Pixels);
    }
}
