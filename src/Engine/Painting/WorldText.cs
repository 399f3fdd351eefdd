namespace Mergerie.Engine.Painting;

/// <summary>Text in the world, in its object's x-y plane and readable from −z. Its style's lengths are world units.</summary>
public sealed class WorldText(string text, TextStyle style) : Visual
{
    /// <summary>The size at which it is laid out and rasterised, whatever its size in the world.</summary>
    private const float GlyphPixels = 56;

    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    /// <summary>Its alignment says which point of the text stands at the object.</summary>
    public TextStyle Style { get; set; } = style;

    public bool FacesCamera { get; init; }

    /// <summary>A longer text is squeezed down to this width.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public override void Draw(Pass pass)
    {
        float pixelsPerUnit = GlyphPixels / Style.Size;
        TextStyle enlarged = Style with
        {
            Size = GlyphPixels,
            Outline = Style.Outline * pixelsPerUnit,
            Shadow = Style.Shadow * pixelsPerUnit,
            LineSpacing = Style.LineSpacing * pixelsPerUnit,
        };
        layout.Set(Text, enlarged, default);

        float shrink = Math.Min(1 / pixelsPerUnit, MaxWidth / layout.Size.X);
        Vector2 anchor = layout.Size * new Vector2((int)Style.Align, (int)Style.VerticalAlign) / 2;
        Matrix3x2 toPlane = Matrix3x2.CreateTranslation(-anchor) * Matrix3x2.CreateScale(shrink, -shrink);
        Matrix4x4 toWorld = new Matrix4x4(toPlane) * PlaneIn(pass);
        if (!pass.Sees(Bounds.Around(new Vector3(layout.Size / 2, 0), new Vector3(layout.Size, 0)).Transformed(toWorld)))
            return;

        var painter = new TextPainter(Runtime.Current.Paintbox.WorldGlyphs, new QuadWriter(pass, toWorld), scale: 1, phases: 1);
        painter.Draw(layout, Color.White, greyed: false);
    }

    private Matrix4x4 PlaneIn(Pass pass)
    {
        Matrix4x4 plane = Owner.ToWorld;
        if (FacesCamera)
            (plane.X, plane.Y) = (new Vector4(pass.Right * plane.X.Length(), 0), new Vector4(pass.Up * plane.Y.Length(), 0));
        return plane;
    }
}
