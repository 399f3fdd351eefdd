using System.Runtime.InteropServices;

namespace Mergerie.Engine.Graphics;

/// <summary>
/// An opaque picture that never changes, coded in blocks of 4 × 4 pixels: each block keeps two colours, the two that lie a
/// third and two thirds of the way between them, and which of the four each pixel takes. It is an eighth of the pixels'
/// size, and graphics cards keep it so and read it as they draw.
/// </summary>
/// <remarks>
/// A block is eight bytes: the two colours with 5, 6 and 5 bits of red, green and blue, the first the larger number, then
/// two bits a pixel, row by row, the first pixel in the lowest bits. Blocks are row by row too.
/// </remarks>
public sealed class BlockPixels
{
    private const int Side = 4;

    private const int Count = Side * Side;

    /// <summary>Rounds of the search for the line through a block's colours along which they spread the most.</summary>
    private const int AxisRounds = 4;

    /// <summary>
    /// The sum of the squared distances of a block's pixels from their mean below which it may be coded as one colour: each
    /// channel of each pixel four levels off on average.
    /// </summary>
    private const float NearlyOneColor = Count * 3 * 4 * 4;

    private static readonly float[] ShareOfFirst = [1, 0, 2 / 3f, 1 / 3f];

    /// <summary>For each level of a channel, the two steps with 5 or 6 bits of which two thirds and a third come nearest.</summary>
    private static readonly (byte First, byte Second)[] NearestOfFive = NearestPairs(bits: 5), NearestOfSix = NearestPairs(bits: 6);

    private readonly ulong[] blocks;

    /// <param name="pixels">Packed as <see cref="Color.Packed"/>, row by row. Alpha is not kept.</param>
    public unsafe BlockPixels(int width, int height, ReadOnlySpan<uint> pixels)
    {
        if (pixels.Length != width * height)
            throw new ArgumentException($"A picture of {width} × {height} has {width * height} pixels, not {pixels.Length}.");

        (Width, Height) = (width, height);
        (Across, Down) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        blocks = new ulong[Across * Down];

        // Every core codes rows of blocks, reading the pixels where they lie.
        fixed (uint* first = pixels)
        {
            uint* picture = first;
            Parallel.For(0, Down, row =>
            {
                Span<Vector4> colors = stackalloc Vector4[Count];
                for (int column = 0; column < Across; column++)
                    blocks[row * Across + column] = Gather(picture, column, row, colors) ? OfOneColor(colors[0]).Block : Code(colors);
            });
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The blocks as the graphics card takes them.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(blocks.AsSpan());

    private int Across { get; }

    private int Down { get; }

    /// <summary>Writes the picture as opaque pixels, packed as <see cref="Color.Packed"/>, row by row.</summary>
    public void DecodeInto(Span<uint> pixels)
    {
        Span<uint> palette = stackalloc uint[4];
        for (int row = 0; row < Down; row++)
        {
            for (int column = 0; column < Across; column++)
            {
                ulong block = blocks[row * Across + column];
                PaletteOf(block, palette);
                for (int y = 0; y < Side && row * Side + y < Height; y++)
                {
                    for (int x = 0; x < Side && column * Side + x < Width; x++)
                    {
                        int pick = (int)(block >> (32 + 2 * (y * Side + x))) & 3;
                        pixels[(row * Side + y) * Width + column * Side + x] = palette[pick];
                    }
                }
            }
        }
    }

    /// <summary>A block's pixels, and whether they are all of one colour. Beyond the picture's edges the nearest pixel stands in.</summary>
    private unsafe bool Gather(uint* pixels, int column, int row, Span<Vector4> colors)
    {
        uint first = pixels[row * Side * Width + column * Side] & 0xFFFFFF;
        bool same = true;
        for (int i = 0; i < Count; i++)
        {
            int x = Math.Min(column * Side + i % Side, Width - 1), y = Math.Min(row * Side + i / Side, Height - 1);
            uint pixel = pixels[y * Width + x] & 0xFFFFFF;
            same &= pixel == first;
            colors[i] = new Vector4(pixel & 0xFF, (pixel >> 8) & 0xFF, pixel >> 16, 0);
        }

        return same;
    }

    /// <summary>
    /// Puts the two colours at the ends of the block's colours along the line on which they spread most, then moves them to
    /// where they fit the pixels' choices best, and keeps whichever coding is nearer to the pixels.
    /// </summary>
    private static ulong Code(ReadOnlySpan<Vector4> colors)
    {
        Vector4 mean = Vector4.Zero;
        foreach (Vector4 color in colors)
            mean += color;
        mean /= Count;

        (Vector4 axis, float spread) = SpreadOf(colors, mean);
        (ulong best, float error) = (0, float.MaxValue);

        // A block of nearly one colour comes nearest as two thirds of one colour and a third of the next, and a block
        // without a line through its colours can only be coded so.
        if (spread < NearlyOneColor || axis == Vector4.Zero)
        {
            (best, Vector4 mix) = OfOneColor(mean);
            error = ErrorOf(colors, mix);
        }

        if (axis == Vector4.Zero)
            return best;

        (float least, float most) = (float.MaxValue, float.MinValue);
        foreach (Vector4 color in colors)
        {
            float along = Vector4.Dot(color - mean, axis);
            (least, most) = (Math.Min(least, along), Math.Max(most, along));
        }

        Span<byte> picks = stackalloc byte[Count];
        (ulong ends, float endsError) = Coded(colors, mean + axis * most, mean + axis * least, picks);
        if (endsError < error)
            (best, error) = (ends, endsError);

        if (FitTo(colors, picks) is ({ } first, { } second))
        {
            (ulong refitted, float refitError) = Coded(colors, first, second, picks);
            if (refitError < error)
                best = refitted;
        }

        return best;
    }

    /// <summary>Every pixel the third colour: two thirds of the first and a third of the second, each the nearest to the level.</summary>
    private static (ulong Block, Vector4 Mix) OfOneColor(Vector4 color)
    {
        Vector4 level = Vector4.Clamp(Vector4.Round(color), Vector4.Zero, new Vector4(255));
        ((byte r0, byte r1), (byte g0, byte g1), (byte b0, byte b1)) =
            (NearestOfFive[(int)level.X], NearestOfSix[(int)level.Y], NearestOfFive[(int)level.Z]);
        var (a, b) = ((ushort)((r0 << 11) | (g0 << 5) | b0), (ushort)((r1 << 11) | (g1 << 5) | b1));
        if (a == b)
            return (Solid(a), Expanded(a));

        // With the colours swapped so that the first is the larger number, the fourth colour is the same mix.
        (ulong pick, Vector4 mix) = (2, (2 * Expanded(a) + Expanded(b)) / 3);
        if (a < b)
            (a, b, pick) = (b, a, 3);

        ulong indices = 0;
        for (int i = 0; i < Count; i++)
            indices |= pick << (2 * i);
        return (a | ((ulong)b << 16) | (indices << 32), mix);
    }

    private static (byte, byte)[] NearestPairs(int bits)
    {
        int steps = 1 << bits;
        var nearest = new (byte, byte)[256];
        for (int level = 0; level < nearest.Length; level++)
        {
            float distance = float.MaxValue;
            for (int first = 0; first < steps; first++)
            {
                for (int second = 0; second < steps; second++)
                {
                    float mix = (2 * Widened(first, bits) + Widened(second, bits)) / 3f;
                    if (MathF.Abs(mix - level) < distance)
                        (nearest[level], distance) = (((byte)first, (byte)second), MathF.Abs(mix - level));
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// The unit direction in which the colours vary most, or zero for a block of one colour, and the sum of their squared
    /// distances from the mean.
    /// </summary>
    private static (Vector4 Axis, float Spread) SpreadOf(ReadOnlySpan<Vector4> colors, Vector4 mean)
    {
        (float rr, float gg, float bb, float rg, float rb, float gb) = (0, 0, 0, 0, 0, 0);
        foreach (Vector4 color in colors)
        {
            Vector4 d = color - mean;
            (rr, gg, bb) = (rr + d.X * d.X, gg + d.Y * d.Y, bb + d.Z * d.Z);
            (rg, rb, gb) = (rg + d.X * d.Y, rb + d.X * d.Z, gb + d.Y * d.Z);
        }

        float spread = rr + gg + bb;
        if (spread < 1e-3f)
            return (Vector4.Zero, spread);

        // The row of the channel that varies most is a good start, and a few rounds turn it onto the main axis.
        Vector4 axis = rr >= gg && rr >= bb ? new(rr, rg, rb, 0) : gg >= bb ? new(rg, gg, gb, 0) : new(rb, gb, bb, 0);
        for (int round = 0; round < AxisRounds; round++)
        {
            axis = new Vector4(
                rr * axis.X + rg * axis.Y + rb * axis.Z,
                rg * axis.X + gg * axis.Y + gb * axis.Z,
                rb * axis.X + gb * axis.Y + bb * axis.Z,
                0);
            float length = axis.Length();
            if (length < 1e-6f)
                return (Vector4.Zero, spread);

            axis /= length;
        }

        return (axis, spread);
    }

    /// <summary>The two colours for which the pixels' choices leave the least squared error, if the choices tell them apart.</summary>
    private static (Vector4?, Vector4?) FitTo(ReadOnlySpan<Vector4> colors, ReadOnlySpan<byte> picks)
    {
        (float aa, float ab, float bb) = (0, 0, 0);
        (Vector4 towardsFirst, Vector4 towardsSecond) = (Vector4.Zero, Vector4.Zero);
        for (int i = 0; i < Count; i++)
        {
            float share = ShareOfFirst[picks[i]];
            (aa, ab, bb) = (aa + share * share, ab + share * (1 - share), bb + (1 - share) * (1 - share));
            towardsFirst += colors[i] * share;
            towardsSecond += colors[i] * (1 - share);
        }

        float determinant = aa * bb - ab * ab;
        if (MathF.Abs(determinant) < 1e-4f)
            return (null, null);

        return ((towardsFirst * bb - towardsSecond * ab) / determinant, (towardsSecond * aa - towardsFirst * ab) / determinant);
    }

    /// <summary>The block with these two colours, each pixel taking the nearest of its four, and its squared error.</summary>
    private static (ulong Block, float Error) Coded(ReadOnlySpan<Vector4> colors, Vector4 first, Vector4 second, Span<byte> picks)
    {
        (ushort a, ushort b) = (Quantised(first), Quantised(second));
        if (a == b)
            return (Solid(a), ErrorOf(colors, Expanded(a)));

        // The first colour must be the larger number, or the block would mean three colours and black.
        bool swapped = a < b;
        if (swapped)
            (a, b) = (b, a);

        (Vector4 ea, Vector4 eb) = (Expanded(a), Expanded(b));
        Span<Vector4> palette = [ea, eb, (2 * ea + eb) / 3, (ea + 2 * eb) / 3];

        // How far each pixel lies from the second colour towards the first, in thirds, picks the nearest of the four.
        Vector4 line = ea - eb;
        line *= 3 / line.LengthSquared();
        ulong indices = 0;
        float error = 0;
        for (int i = 0; i < Count; i++)
        {
            float thirds = Vector4.Dot(colors[i] - eb, line);
            int nearest = thirds > 2.5f ? 0 : thirds > 1.5f ? 2 : thirds > 0.5f ? 3 : 1;
            error += Vector4.DistanceSquared(colors[i], palette[nearest]);
            indices |= (ulong)nearest << (2 * i);

            // The choices are told as if the colours had not been swapped, for the fit that follows.
            picks[i] = (byte)(swapped ? nearest ^ 1 : nearest);
        }

        return (a | ((ulong)b << 16) | (indices << 32), error);
    }

    private static ulong Solid(ushort color) => color | ((ulong)color << 16);

    private static float ErrorOf(ReadOnlySpan<Vector4> colors, Vector4 color)
    {
        float error = 0;
        foreach (Vector4 pixel in colors)
            error += Vector4.DistanceSquared(pixel, color);
        return error;
    }

    private static ushort Quantised(Vector4 color)
    {
        Vector4 c = Vector4.Clamp(color, Vector4.Zero, new Vector4(255));
        int r = (int)MathF.Round(c.X * 31 / 255), g = (int)MathF.Round(c.Y * 63 / 255), b = (int)MathF.Round(c.Z * 31 / 255);
        return (ushort)((r << 11) | (g << 5) | b);
    }

    private static Vector4 Expanded(ushort color) =>
        new(Widened(color >> 11, bits: 5), Widened((color >> 5) & 0x3F, bits: 6), Widened(color & 0x1F, bits: 5), 0);

    /// <summary>A step of 5 or 6 bits as a level of 8, its highest bits repeated below.</summary>
    private static int Widened(int step, int bits) => (step << (8 - bits)) | (step >> (2 * bits - 8));

    private static void PaletteOf(ulong block, Span<uint> palette)
    {
        (ushort a, ushort b) = ((ushort)block, (ushort)(block >> 16));
        (Vector4 ea, Vector4 eb) = (Expanded(a), Expanded(b));
        (palette[0], palette[1]) = (Packed(ea), Packed(eb));
        if (a > b)
        {
            (palette[2], palette[3]) = (Packed((2 * ea + eb) / 3), Packed((ea + 2 * eb) / 3));
        }
        else
        {
            (palette[2], palette[3]) = (Packed((ea + eb) / 2), Packed(Vector4.Zero));
        }
    }

    private static uint Packed(Vector4 color) =>
        (uint)(color.X + 0.5f) | ((uint)(color.Y + 0.5f) << 8) | ((uint)(color.Z + 0.5f) << 16) | 0xFF000000;
}
