namespace Mergerie.Breeding;

/// <summary>A texture on which an egg's stains are painted: a sharp one for the egg in hand, a small one in the nest.</summary>
/// <param name="tu">The stains' pictures.</param>
/// <param name="sharpness">The texture's pixels for one of the mask's.</param>
public sealed class StainMask(IReadOnlyList<Brush> tu, float sharpness)
{
    /// <summary>The sharpness on the workbench: the screen shows no more, and it saves 12 MB.</summary>
    public const float CloseUp = 0.5f;
    public const float InNest = 1 / 8f;
    public const int PictureSize = (int)(StainSize * CloseUp);

    private const int StainSize = 256;

    private static readonly Vector2 Size = new(EggDirt.MaskWidth, EggDirt.MaskHeight);

    private readonly PaintableTexture rt = new((int)(Size.X * sharpness), (int)(Size.Y * sharpness));

    public Texture Texture => rt.Texture;

    public static Texture HorizontalFlipPic(Texture texture) => Rearranged(texture, (x, y) => (texture.Width - 1 - x, y));

    public static Texture VerticalFlipPic(Texture texture) => Rearranged(texture, (x, y) => (x, texture.Height - 1 - y));

    public Vector2 PixelAt(Vector2 uv) => rt.PixelAt(uv) / sharpness;

    public void DrawBlank() => rt.Paint(Brush.Wiper);

    /// <summary>Paints the stains that an egg has left, and nothing else.</summary>
    public void Draw(CreateNiCeng egg)
    {
        DrawBlank();
        foreach ((Vector2 stain, int picture) in egg.zhang.Zip(egg.zhangID))
            rt.Paint(tu[Math.Clamp(picture, 0, tu.Count - 1)], Square(stain));
    }

    public void Wipe(Vector2 stain) => rt.Paint(Brush.Wiper, Square(stain));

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

    private Rect Square(Vector2 middle) => new((middle - new Vector2(StainSize / 2)) * sharpness, new(StainSize * sharpness));
}
