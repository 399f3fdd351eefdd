namespace Mergerie.Engine.Audio;

/// <summary>
/// Samples in a byte each, as fine to the ear as 16-bit ones. Each sample is guessed from the two before it in its channel,
/// and only the miss is kept: in 8 bits, at a scale that each block of <see cref="BlockFrames"/> frames chooses as fine as its
/// largest miss allows. Smooth music misses by little, so the scale is fine and the error some 60 to 90 dB below the sound.
/// </summary>
public sealed class PackedSamples
{
    /// <summary>16-bit samples, of which this is ±1.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>Short enough that a sudden sound coarsens well under a millisecond of what comes just before it.</summary>
    private const int BlockFrames = 32;

    private const int Channels = Mixer.Channels;
    private const int BlockSamples = BlockFrames * Channels;

    private readonly sbyte[] misses;

    /// <summary>For each block and channel in turn: how many bits the misses are shifted by.</summary>
    private readonly byte[] shifts;

    /// <param name="samples">Left and right in turn, within ±1.</param>
    public PackedSamples(ReadOnlySpan<float> samples)
    {
        misses = new sbyte[samples.Length];
        shifts = new byte[(samples.Length + BlockSamples - 1) / BlockSamples * Channels];
        Span<Guess> guesses = stackalloc Guess[Channels];
        for (int block = 0; block * BlockSamples < samples.Length; block++)
        {
            int start = block * BlockSamples, end = Math.Min(samples.Length, start + BlockSamples);
            for (int channel = 0; channel < Channels; channel++)
                shifts[block * Channels + channel] = Pack(samples, start + channel, end, ref guesses[channel]);
        }
    }

    /// <summary>The number of samples, left and right counted apart.</summary>
    public int Length => misses.Length;

    /// <summary>The memory that the samples take.</summary>
    public int Bytes => misses.Length + shifts.Length;

    /// <summary>The next sample at <paramref name="head"/>, within ±1, which then moves on, back to the start after the last.</summary>
    public float Next(ref Playhead head)
    {
        int at = head.Position;
        int channel = at % Channels;
        ref Guess guess = ref channel == 0 ? ref head.Left : ref head.Right;
        int shift = shifts[at / BlockSamples * Channels + channel];
        int sample = guess.Take(misses[at] << shift);

        head.Position = at + 1 < misses.Length ? at + 1 : 0;
        if (head.Position == 0)
            (head.Left, head.Right) = (default, default);
        return sample / FullScale;
    }

    /// <summary>All the samples at once, as 16-bit numbers.</summary>
    public short[] Unpack()
    {
        var head = new Playhead();
        short[] samples = new short[Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Next(ref head) * FullScale);
        return samples;
    }

    /// <summary>Packs one channel of a block with the finest shift at which every miss fits, and returns the shift.</summary>
    private byte Pack(ReadOnlySpan<float> samples, int first, int end, ref Guess guess)
    {
        for (byte shift = 0; ; shift++)
        {
            Guess trial = guess;
            if (TryPack(samples, first, end, shift, ref trial))
            {
                guess = trial;
                return shift;
            }
        }
    }

    private bool TryPack(ReadOnlySpan<float> samples, int first, int end, int shift, ref Guess guess)
    {
        int half = (1 << shift) >> 1;
        for (int i = first; i < end; i += Channels)
        {
            int sample = (int)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
            int miss = (sample - guess.Next + half) >> shift;
            if (miss is < sbyte.MinValue or > sbyte.MaxValue)
                return false;

            misses[i] = (sbyte)miss;
            guess.Take(miss << shift);
        }

        return true;
    }

    /// <summary>Where a playing of the samples has got to.</summary>
    public struct Playhead
    {
        internal int Position;
        internal Guess Left, Right;

        public readonly bool IsAtStart => Position == 0;
    }

    /// <summary>A channel's last two samples, which carry on in a straight line.</summary>
    internal struct Guess
    {
        private int last, beforeLast;

        public readonly int Next => Math.Clamp(2 * last - beforeLast, short.MinValue, short.MaxValue);

        /// <summary>The sample that the guess misses by this much, which becomes the last.</summary>
        public int Take(int miss)
        {
            int sample = Math.Clamp(Next + miss, -short.MaxValue, short.MaxValue);
            (beforeLast, last) = (last, sample);
            return sample;
        }
    }
}
