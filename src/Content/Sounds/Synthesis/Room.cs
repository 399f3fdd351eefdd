namespace Mergerie.Content.Sounds.Synthesis;

/// <summary>The reverberation at one ear: four echoes that feed one another, and grow duller each time round.</summary>
internal sealed class Room(int ear)
{
    /// <summary>After this long nothing of a sound is left.</summary>
    public const float RingSeconds = 3;

    private const float Feedback = 0.78f;
    private const float Brightness = 0.45f;

    // Lengths without a common factor, and different for each ear, so that the echoes never line up.
    private readonly float[][] echoes = [.. new[] { 1031, 1523, 2081, 2767 }.Select(length => new float[length + 102 * ear])];
    private Vector4 dulled;
    private int clock;

    public float Answer(float sample)
    {
        ref float first = ref Slot(0), second = ref Slot(1), third = ref Slot(2), fourth = ref Slot(3);
        clock++;

        // The faint offset keeps a dying echo away from the tiny numbers that processors are slow with.
        dulled = Vector4.Lerp(dulled, new Vector4(first, second, third, fourth), Brightness) + new Vector4(1e-12f);
        Vector4 scattered = (dulled - new Vector4(Vector4.Sum(dulled) / 2)) * Feedback;
        (first, second, third, fourth) = (scattered.Y + sample, scattered.Z - sample, scattered.W + sample, scattered.X - sample);
        return Vector4.Sum(dulled) / 2;
    }

    private ref float Slot(int echo) => ref echoes[echo][clock % echoes[echo].Length];
}
