using System.Runtime.InteropServices;

namespace Mergerie.Engine.Painting;

/// <summary>A text broken into lines and placed in a box whose top left is (0, 0). It needs no canvas.</summary>
public sealed class TextLayout
{
    private const float LineHeightPerSize = 1.24f;
    private const float SmallestSize = 12;
    private const float Slack = 0.01f;

    /// <summary>Capitals, figures and ideographs all have their middle about this far above the baseline.</summary>
    private const float MiddlePerSize = 0.365f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private Vector2 box;
    private Font? font;

    public string Text { get; private set; } = "";

    public TextStyle Style { get; private set; }

    /// <summary>The style's size, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public float LineHeight => FontSize * LineHeightPerSize;

    public int LineCount => lines.Count;

    /// <summary>The room that the text takes, outline included.</summary>
    public Vector2 Size => Bounds.Size;

    /// <summary>Where in its box the text lies.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Whether it sticks out of its box.</summary>
    public bool Overflows { get; private set; }

    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>From the top of a line.</summary>
    internal float Baseline => LineHeight / 2 + FontSize * MiddlePerSize;

    internal float Outline => Style.Outline * FontSize / Style.Size;

    private float LinePitch => LineHeight + Style.LineSpacing;

    /// <summary>Lays a text out, unless nothing has changed. A side of the box that is 0 or infinite fits the text.</summary>
    public void Set(string text, in TextStyle style, Vector2 box)
    {
        Font font = Fonts.Get(style.Font);
        box = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        if (font == this.font && text == Text && style == Style && box == this.box)
            return;

        (this.font, Text, Style, this.box, FontSize) = (font, text, style, box, style.Size);
        letters.Clear();
        Letter.Read(text, font, style.Markup, letters);

        // Whole sizes only, so that shrunken texts share their glyphs.
        for (BreakLines(); Overflows && style.Shrink && FontSize > SmallestSize; BreakLines())
            FontSize = MathF.Ceiling(FontSize) - 1;
        Place();
    }

    /// <summary>The top of a caret that stands before the character at an index of the string.</summary>
    public Vector2 CaretAt(int index)
    {
        foreach (Letter letter in Letters)
        {
            if (letter.Index >= index)
                return letter.Position;
        }

        return lines.Count == 0 ? default : lines[^1].End;
    }

    /// <summary>The index in the string whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        if (lines.Count == 0)
            return 0;

        int row = Math.Clamp((int)((point.Y - Bounds.Y) / LinePitch), 0, lines.Count - 1);
        int last = row < lines.Count - 1 ? lines[row].Limit - 1 : letters.Count;
        int at = lines[row].First;
        while (at < last && point.X > letters[at].Position.X + letters[at].Advance * FontSize / 2)
            at++;
        return at < letters.Count ? letters[at].Index : Text.Length;
    }

    private void BreakLines()
    {
        lines.Clear();
        float room = box.X - 2 * Outline + Slack;
        float widest = 0;
        for (int first = 0; first < letters.Count || lines.Count == 0 || EndsWithBreak(); first = lines[^1].Limit)
        {
            lines.Add(TakeLine(first, Style.Wrap ? room : float.PositiveInfinity));
            widest = Math.Max(widest, lines[^1].Width);
        }

        float below = (lines.Count - 1) * LinePitch;
        Bounds = new Rect(0, 0, widest + 2 * Outline, LineHeight + below);

        // The air above and below the letters may stick out.
        Overflows = widest > room || FontSize + below > box.Y + Slack;
    }

    private bool EndsWithBreak() => lines[^1].Limit > lines[^1].First && letters[lines[^1].Limit - 1].EndsLine;

    private Line TakeLine(int first, float room)
    {
        Line? atLastBreak = null;
        float pen = 0;
        float width = 0;
        for (int i = first; i < letters.Count; i++)
        {
            Letter letter = letters[i];
            if (letter.EndsLine)
                return new Line(first, i + 1, width);
            if (i > first && letters[i - 1].MayBreakBefore(letter))
                atLastBreak = new Line(first, i, width);

            pen += letter.Advance * FontSize;
            if (letter.IsBlank)
                continue;
            if (pen > room && i > first)
                return atLastBreak ?? new Line(first, i, width);
            width = pen;
        }

        return new Line(first, letters.Count, Math.Min(pen, Math.Max(width, room)));
    }

    private void Place()
    {
        var share = new Vector2((int)Style.Align, (int)Style.VerticalAlign) / 2;
        var frame = new Vector2(float.IsFinite(box.X) ? box.X : Size.X, float.IsFinite(box.Y) ? box.Y : Size.Y);
        Bounds = new Rect((frame - Size) * share, Size);
        for (int row = 0; row < lines.Count; row++)
        {
            Line line = lines[row];
            Vector2 pen = Bounds.Position + new Vector2(Outline + (Size.X - 2 * Outline - line.Width) * share.X, row * LinePitch);
            foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters)[line.First..line.Limit])
            {
                letter.Position = pen;
                pen.X += letter.Advance * FontSize;
            }

            lines[row] = line with { End = pen };
        }
    }

    private readonly record struct Line(int First, int Limit, float Width, Vector2 End = default);
}
