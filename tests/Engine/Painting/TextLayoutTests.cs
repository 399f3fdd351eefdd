/*
 * Checks line breaking, shrinking, markup and caret positions of a text layout. Each test sets a
 * text with a variation of the Plain style and reads the results from the same layout, since Set
 * replaces what was there before. The driver has to exist for the fonts to be at hand.
 */
using Mergerie.Content;
using Mergerie.Engine.Painting;

namespace Mergerie.Tests.Engine.Painting;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly TextStyle Plain = new() { Font = Art.RegularFont, Size = 20, Align = TextAlign.Left };

    private readonly GameDriver game = new();
    private readonly TextLayout layout = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("one two three", 85, "one two |three")]
    [InlineData("brand-new", 70, "brand-|new")]
    [InlineData("mmmmmm", 52, "mmm|mmm")]
    [InlineData("动物园真好玩", 80, "动物园真|好玩")]
    [InlineData("动物园真，好", 80, "动物园|真，好")]
    [InlineData("动物园（好）", 80, "动物园|（好）")]
    [InlineData("得到了360金币", 80, "得到了|360金币")]
    [InlineData("a\n\nb", 80, "a\n|\n|b")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines)
    {
        layout.Set(text, Plain with { Wrap = true }, new Vector2(width, 0));

        // Characters whose carets share a Y form a row. A line break belongs to the row it ends,
        // so "a\n\nb" gives three rows, the middle one holding just the break.
        IEnumerable<string> rows = text.Index().GroupBy(at => layout.CaretAt(at.Index).Y, at => at.Item)
            .Select(row => string.Concat(row));
        Assert.Equal(lines, string.Join('|', rows));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void ATextShrinksUntilItFitsAndSaysWhenItCannot()
    {
        var box = new Vector2(90, 30);
        layout.Set("动物园真好玩", Plain, box);
        Assert.True(layout.Overflows);

        layout.Set("动物园真好玩", Plain with { Shrink = true }, box);
        // Six characters at size 20 need 120 units; the box has 90, and 90 / 6 is 15.
        Assert.Equal((15, false), (layout.FontSize, layout.Overflows));

        layout.Set(new string('长', 40), Plain with { Shrink = true, Wrap = true }, box);
        Assert.True(layout.Overflows);
    }

    [Theory]
    [InlineData("[color=#ff9900]浣熊[/color]", true, "浣熊")]
    [InlineData("[color=#ff9900]浣熊[/color]", false, "[color=#ff9900]浣熊[/color]")]
    [InlineData("[color=red]浣熊[color=", true, "[color=red]浣熊[color=")]
    public void OnlySoundMarkupTakesNoRoom(string text, bool markup, string shown)
    {
        // Measuring the visible text first gives the size to match, so a faulty tag must take the
        // room of its literal characters.
        layout.Set(shown, Plain, default);
        Vector2 expected = layout.Size;

        layout.Set(text, Plain with { Markup = markup }, default);

        Assert.Equal(expected, layout.Size);
    }

    /// <summary>
    /// The first line is 40 wide in a box of 200, which leaves 160 to its right, or 80 on each side
    /// when centred.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, 0)]
    [InlineData(TextAlign.Center, 80)]
    [InlineData(TextAlign.Right, 160)]
    public void CaretsFollowTheAlignmentAndLeadBackToTheirIndex(TextAlign align, float left)
    {
        const string Text = "浣熊\nab c\n";
        layout.Set(Text, Plain with { Align = align }, new Vector2(200, 100));

        Assert.Equal(left, layout.CaretAt(0).X, 0.01f);
        Assert.Equal(3, layout.LineCount);
        // Includes the caret after the last character, on the empty third line. Adding one moves
        // the point off the line's edge and into its row.
        Assert.All(Enumerable.Range(0, Text.Length + 1), i => Assert.Equal(i, layout.IndexAt(layout.CaretAt(i) + Vector2.One)));
    }
}
