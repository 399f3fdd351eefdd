namespace Mergerie.Breeding;

/// <summary>The one texture on which the stains of the egg in hand are painted.</summary>
/// <param name="tu">The stains' pictures.</param>
public sealed class StainMask(IReadOnlyList<Brush> tu)
{
    public const int PictureSize = (int)(StainSize * Sharpness);

    private const int StainSize = 256;

    /// <summary>The texture's pixels for one of the mask's: the screen shows no more, and it saves 12 MB.</summary>
    private const float Sharpness = 0.5f;

    private static readonly Vector2 Size = new(EggDirt.MaskWidth, EggDirt.MaskHeight);

    private readonly PaintableTexture rt = new((int)(Size.X * Sharpness), (int)(Size.Y * Sharpness));

    public Texture Texture => rt.Texture;

    public static Texture HorizontalFlipPic(Texture texture) => Rearranged(texture, (x, y) => (texture.Width - 1 - x, y));

    public static Texture VerticalFlipPic(Texture texture) => Rearranged(texture, (x, y) => (x, texture.Height - 1 - y));

    public Vector2 PixelAt(Vector2 uv) => rt.PixelAt(uv) / Sharpness;

    public void DrawBlank() => rt.Paint(Brush.Wiper);

    public void Draw(Vector2 stain, int picture) => rt.Paint(tu[Math.Clamp(picture, 0, tu.Count - 1)], Square(stain));

    public void Wipe(Vector2 stain) => rt.Paint(Brush.Wiper, Square(stain));

    private static Rect Square(Vector2 middle) => new((middle - new Vector2(StainSize / 2)) * Sharpness, new(PictureSize));

    private static Texture Rearranged(Texture source, Func<int, int, (int X, int Y)> from)
    {
        var copy = new Texture(source.Width, source.Height);
        for (int i = 0; i < copy.Pixels.Length; i++)
        {
            (int x, int y) = from(i % source.Width, i / source.Width);
            copy.Pixels[i] = source.Pixels[y * source.Width + x];
        }

        return copy;
    }
}
