namespace Mergerie.Engine.Ui.Packaging;

/// <summary>A pair of lengths, each a share of a frame plus an offset, as in "50%,100%-24". "auto" reads as NaN.</summary>
internal readonly record struct Extent(Vector2 Share, Vector2 Offset)
{
    public static Extent Parse(string text)
    {
        (string first, string second) = Values.Halves(text);
        (float shareX, float offsetX) = ParseLength(first);
        (float shareY, float offsetY) = ParseLength(second);
        return new Extent(new Vector2(shareX, shareY), new Vector2(offsetX, offsetY));
    }

    public Vector2 In(Vector2 frame) => Share * frame + Offset;

    private static (float Share, float Offset) ParseLength(string text) => text.Split('%') switch
    {
        ["auto"] => (0, float.NaN),
        [var offset] => (0, Values.Number(offset)),
        [var percent, var offset] => (Values.Number(percent) / 100, offset.Length == 0 ? 0 : Values.Number(offset)),
        _ => throw new FormatException($"\"{text}\" is not a length."),
    };
}
