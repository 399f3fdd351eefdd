/*
 * Compresses each 256 KiB band as a Brotli stream of its own, so that unpacking can decode them in
 * parallel, each straight to its own offset in the target.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Mergerie.Engine.Graphics;

/// <summary>A finished picture, compressed without loss. It is cut into bands, so that every core can unpack some.</summary>
public sealed class PackedPixels
{
    private const int BandBytes = 256 << 10;
    private const int Quality = 1;
    private const int WindowBits = 18;

    private readonly byte[][] bands;
    private readonly int bytes;

    public PackedPixels(ReadOnlySpan<byte> pixels)
    {
        bytes = pixels.Length;
        // Rounds up, so 600 KiB makes three bands, the last of 88 KiB; no pixels make none.
        bands = new byte[(bytes + BandBytes - 1) / BandBytes][];
        var scratch = new byte[BrotliEncoder.GetMaxCompressedLength(BandBytes)];
        for (int band = 0; band < bands.Length; band++)
        {
            BrotliEncoder.TryCompress(pixels.Slice(band * BandBytes, LengthOf(band)), scratch, out int size, Quality, WindowBits);
            bands[band] = scratch[..size];
        }
    }

    public unsafe void UnpackInto(Span<uint> pixels)
    {
        // The slice throws if the target is too short, before any raw pointer is written through.
        fixed (byte* first = MemoryMarshal.AsBytes(pixels)[..bytes])
        {
            // A lambda can capture neither a span nor a fixed local, hence this copy; Parallel.For
            // returns only when all bands are done, so the memory stays pinned throughout.
            byte* start = first;
            Parallel.For(0, bands.Length, band =>
                BrotliDecoder.TryDecompress(bands[band], new Span<byte>(start + band * BandBytes, LengthOf(band)), out _));
        }
    }

    private int LengthOf(int band) => Math.Min(BandBytes, bytes - band * BandBytes);
}
