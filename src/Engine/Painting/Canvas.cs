namespace Mergerie.Engine.Painting;

/// <summary>
/// Turns the UI's drawing into passes of a <see cref="DrawList"/>. Art is rasterised once, at the window's resolution, and
/// then moved, turned, scaled and coloured as quads. Set <see cref="Transform"/>, <see cref="Tint"/> and <see cref="Greyed"/>,
/// then draw.
/// </summary>
public sealed partial class Canvas
{
    /// <summary>
    /// A texture of the atlas, 1 MB here and as much on the graphics side. A scene's sprites fill the last page only in part,
    /// and a page of 1024 stood mostly empty: the zoo's second held one popup's sunburst.
    /// </summary>
    private const int AtlasPageSize = 512;

    /// <summary>
    /// The atlas starts afresh when it has grown by this many pixels, four of its pages, or by a screen's worth if that is
    /// more. A long stretch of one scene keeps painting letters that it has not shown before, such as those of the growth
    /// arena's mass counters; an allowance four times this one let them take 16 MB more, and as much again on the graphics
    /// side, before the atlas started afresh. Painting a screen's sprites again does not show among the frames.
    /// </summary>
    private const long SparePixels = 1024 * 1024;
    private const int SpareScreens = 1;

    /// <summary>Whatever is magnified more than this is rasterised a second time, twice as fine. A pop stays below it.</summary>
    private const float FineAboveScale = 1.4f;
    private const float FineUpToPixels = 512;

    private const int GlyphPhases = 3;

    /// <summary>
    /// Letters of a font this many pixels or larger keep to whole pixels: a third of one is lost on them, and each phase is
    /// another glyph in the atlas, which a counter that grows and shrinks to fit its box fills with sizes.
    /// </summary>
    private const float WholePixelGlyphsFrom = 40;

    private const float ModelDepth = 4000;

    private static readonly Color GreyedModel = new(0.55f, 0.55f, 0.58f);

    private readonly Atlas atlas = new(AtlasPageSize);
    private readonly Stack<Rect> clips = [];
    private DrawList list = new();
    private Pass? flat;
    private float pixelsPerUnit;
    private long? atlasAfterFirstFrame;

    /// <summary>From the units of what is drawn to those of the page.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public Color Tint { get; set; } = Color.White;

    public bool Greyed { get; set; }

    /// <summary>How many sprites have been rasterised so far. It stands still in a steady frame.</summary>
    public int SpritesPainted => atlas.SpritesPainted;

    public long AtlasPixels => atlas.PixelsInUse;

    public long AtlasPixelsHeld => atlas.PixelsHeld;

    private Rect ScreenArea => new(0, 0, list.Width, list.Height);

    private Rect Clip => clips.TryPeek(out Rect clip) ? clip : ScreenArea;

    private Matrix3x2 ToScreen => Transform * Matrix3x2.CreateScale(pixelsPerUnit);

    private Matrix4x4 Projection =>
        Matrix4x4.CreateScale(2f / list.Width, -2f / list.Height, 1 / ModelDepth) * Matrix4x4.CreateTranslation(-1, 1, 0);

    /// <summary>Starts a frame whose page has its top left at the screen's.</summary>
    public void Begin(DrawList list, float pixelsPerUnit)
    {
        long spare = Math.Max(SparePixels, (long)SpareScreens * list.Width * list.Height);
        if (pixelsPerUnit != this.pixelsPerUnit || atlas.PixelsInUse > atlasAfterFirstFrame + spare)
        {
            atlas.Clear();
            atlasAfterFirstFrame = null;
        }

        (this.list, this.pixelsPerUnit, flat) = (list, pixelsPerUnit, null);
        (Transform, Tint, Greyed) = (Matrix3x2.Identity, Color.White, false);
        clips.Clear();
    }

    /// <summary>Ends the frame. What the first one needs never counts as growth of the atlas.</summary>
    public void End() => atlasAfterFirstFrame ??= atlas.PixelsInUse;

    /// <summary>Confines drawing to the upright box round a rectangle, within the clips already pushed.</summary>
    public void PushClip(Rect area) => clips.Push(OnScreen(area).Rounded().Intersect(Clip));

    public void PopClip() => clips.Pop();

    public void DrawPicture(Picture picture, Rect box, Fill fill = default)
    {
        if (picture.Wash.Length > 0 && fill.Method == FillMethod.None)
            DrawWash(box, picture.Wash);
        else if (picture.IsReady)
            DrawSprite(picture, box, fill, Tint, Greyed);
    }

    /// <summary>Draws a text with the top left of its box at the origin.</summary>
    public void DrawText(TextLayout text)
    {
        if (text.Letters.IsEmpty || !IsSeen(text.Bounds, text.FontSize))
            return;

        float scale = RasterScale(text.FontSize);
        QuadWriter quads = QuadsAt(Vector2.Zero, new Vector2(1 / scale));
        int phases = text.FontSize * scale >= WholePixelGlyphsFrom ? 1 : GlyphPhases;
        new TextPainter(atlas, quads, scale, phases).Draw(text, Tint, Greyed);
    }

    /// <summary>Draws an object and its descendants about the origin: a world unit to a unit, y up, looking along +z.</summary>
    /// <param name="model">The object, drawn with all that hangs from it.</param>
    /// <param name="detail">The share of the usual mesh detail.</param>
    public void DrawModel(SceneObject model, float detail = 1)
    {
        if (Tint.A <= 0 || Clip.IsEmpty || ToScreen.GetDeterminant() == 0)
            return;

        Matrix4x4 toScreen = new(Matrix3x2.CreateScale(1, -1) * ToScreen);
        Pass pass = list.AddPass(PassKind.Model, Matrix4x4.Identity, toScreen * Projection);
        (pass.Clip, pass.Tint, pass.Detail) = (Clip, Greyed ? Tint * GreyedModel : Tint, detail);
        pass.AddTree(model);
        flat = null;
    }

    private void DrawSprite(Picture picture, Rect box, Fill fill, Color color, bool greyed)
    {
        if (color.A <= 0 || fill.Share <= 0 || !IsSeen(box, picture.Bleed))
            return;

        float scale = RasterScale(Math.Max(box.Width, box.Height));
        Vector2 pixels = Vector2.Max(Vector2.Round(box.Size * scale), Vector2.One);
        new PicturePainter(atlas, QuadsAt(box.Position, box.Size / pixels), scale).Draw(picture, pixels, fill, color, greyed);
    }

    private bool IsSeen(Rect box, float margin) =>
        Tint.A > 0 && !box.IsEmpty
        && !OnScreen(new Rect(box.Position - new Vector2(margin), box.Size + new Vector2(2 * margin))).Intersect(Clip).IsEmpty;

    private Rect OnScreen(Rect box)
    {
        Matrix3x2 toScreen = ToScreen;
        Vector2 reach = (Vector2.Abs(toScreen.X * box.Width) + Vector2.Abs(toScreen.Y * box.Height)) / 2;
        return new Rect(Vector2.Transform(box.Center, toScreen) - reach, 2 * reach);
    }

    private float RasterScale(float longestSide)
    {
        bool magnified = Math.Abs(Transform.GetDeterminant()) > FineAboveScale * FineAboveScale;
        return magnified && longestSide * pixelsPerUnit <= FineUpToPixels ? 2 * pixelsPerUnit : pixelsPerUnit;
    }

    /// <summary>Quads whose pixels start at a point. Unless turned or scaled they snap to the screen, to stay sharp.</summary>
    private QuadWriter QuadsAt(Vector2 origin, Vector2 unitsPerPixel)
    {
        Matrix3x2 toScreen = Matrix3x2.CreateScale(unitsPerPixel) * Matrix3x2.CreateTranslation(origin) * ToScreen;
        bool onlyMoved = (Transform with { Translation = default }).IsIdentity;
        return Quads(onlyMoved ? Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation)) : toScreen);
    }

    private QuadWriter Quads(Matrix3x2 toScreen)
    {
        if (flat is null || flat.Clip != Clip)
        {
            flat = list.AddPass(PassKind.Flat, Matrix4x4.Identity, Projection);
            flat.Clip = Clip;
        }

        return new QuadWriter(flat, new Matrix4x4(toScreen));
    }
}
