namespace Mergerie.Desktop.Rendering;

/// <summary>
/// The smaller sizes of a mipmapped picture, each pixel the average of the four above it. The software renderer makes them
/// with code that it readies at its first use, which took 100 to 160 ms; made here they cost a millisecond or so.
/// </summary>
internal static class SmallerSizes
{
    /// <summary>The width or height of the next smaller size, as OpenGL counts it.</summary>
    public static int Half(int size) => Math.Max(1, size / 2);

    /// <summary>All of a picture's smaller sizes together, down to a single pixel.</summary>
    public static int PixelsBelow(int width, int height)
    {
        int pixels = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = (Half(width), Half(height));
            pixels += width * height;
        }

        return pixels;
    }

    /// <summary>Halves a picture into <paramref name="into"/>. An odd last row or column is left out, as the driver did.</summary>
    public static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> into)
    {
        (int halfWidth, int halfHeight) = (Half(width), Half(height));
        for (int y = 0; y < halfHeight; y++)
        {
            ReadOnlySpan<uint> upper = from.Slice(2 * y * width, width);
            ReadOnlySpan<uint> lower = from.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            Span<uint> row = into.Slice(y * halfWidth, halfWidth);
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                row[x] = Average(upper[left], upper[right], lower[left], lower[right]);
            }
        }
    }

    /// <summary>The rounded average of each channel, two channels at a time with room between them to carry.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Alternate = 0x00FF00FF, Half = 0x00020002;
        uint even = ((a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Half) >> 2 & Alternate;
        (a, b, c, d) = (a >> 8 & Alternate, b >> 8 & Alternate, c >> 8 & Alternate, d >> 8 & Alternate);
        uint odd = (a + b + c + d + Half) >> 2 & Alternate;
        return even | odd << 8;
    }
}
