/*
 * Checks a block-compressed picture by painting pixels, coding them with BlockPixels, decoding
 * them and measuring the worst channel error. Paint makes the named pictures, Opaque packs their
 * colours with red in the lowest byte, and ErrorOf compares two packed pixels.
 */
namespace Mergerie.Tests.Engine.Graphics;

public sealed class BlockPixelsTests
{
    public static TheoryData<string, int, int, int> Pictures => new()
    {
        // Each channel of one colour comes within a level, though 5 bits alone would miss it by up to four.
        { "one colour", 8, 8, 1 },
        { "two colours that meet inside a block", 8, 8, 0 },
        { "a soft gradient", 32, 32, 3 },
        { "a ragged edge", 7, 5, 4 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void APictureComesBackNearlyAsItWas(string picture, int width, int height, int mostError)
    {
        uint[] pixels = Paint(picture, width, height);
        var blocks = new BlockPixels(width, height, pixels);
        var decoded = new uint[pixels.Length];
        blocks.DecodeInto(decoded);

        // A block of 4 by 4 pixels takes 8 bytes and part blocks count whole: 7 by 5 needs 2 × 2
        // blocks, 32 bytes.
        Assert.Equal((width + 3) / 4 * ((height + 3) / 4) * 8, blocks.Bytes.Length);
        Assert.All(decoded, pixel => Assert.Equal(0xFFu, pixel >> 24));
        int worst = pixels.Zip(decoded).Max(pair => ErrorOf(pair.First, pair.Second));
        Assert.True(worst <= mostError, $"{picture}: a channel was off by {worst}.");
    }

    [Fact]
    public void ABlockKeepsItsFirstColourTheLargerNumberSoThatItHasFourColours()
    {
        // Dark on the left, light on the right: coded as they come, the first colour would be the smaller.
        uint[] pixels = [.. Enumerable.Range(0, 16).Select(i => i % 4 < 2 ? 0xFF102030u : 0xFFE0D0C0u)];
        ReadOnlySpan<byte> block = new BlockPixels(4, 4, pixels).Bytes;

        // The block opens with its two 16-bit colours, so bytes 0 and 1 are compared with bytes 2
        // and 3.
        Assert.True(BitConverter.ToUInt16(block) > BitConverter.ToUInt16(block[2..]));
    }

    [Fact]
    public void APictureMustHaveAPixelForEachPlace() =>
        Assert.Throws<ArgumentException>(() => new BlockPixels(4, 4, new uint[15]));

    /// <summary>
    /// Pixels run row by row, so index i is column i % width of row i / width. The last arm paints
    /// the ragged edge and also takes any name that the others do not match.
    /// </summary>
    private static uint[] Paint(string picture, int width, int height) =>
    [
        .. Enumerable.Range(0, width * height).Select(i => (i % width, i / width) switch
        {
            var (x, y) => picture switch
            {
                "one colour" => Opaque(0x7B, 0x9E, 0x43),
                "two colours that meet inside a block" => (x + y) % 4 < 2 ? Opaque(0xFF, 0xFF, 0xFF) : Opaque(0x00, 0x00, 0x00),
                "a soft gradient" => Opaque(90 + x, 140 + y / 2, 60 + (x + y) / 4),
                _ => x * 3 > y * 4 + 2 ? Opaque(0x62, 0xBC, 0x4E) : Opaque(0xCF, 0xB6, 0x8A),
            },
        }),
    ];

    /// <summary>
    /// Channels are not masked, so each must stay within 0 to 255 or it spills into the next. The
    /// gradient peaks at 121, 155 and 75.
    /// </summary>
    private static uint Opaque(int r, int g, int b) => (uint)(r | g << 8 | b << 16) | 0xFF000000;

    /// <summary>
    /// Compares the three colour channels and leaves out alpha, which the test checks by itself.
    /// The casts come before the subtraction because unsigned values would wrap.
    /// </summary>
    private static int ErrorOf(uint expected, uint actual) =>
        Enumerable.Range(0, 3).Max(channel => Math.Abs((int)((expected >> (8 * channel)) & 0xFF) - (int)((actual >> (8 * channel)) & 0xFF)));
}
