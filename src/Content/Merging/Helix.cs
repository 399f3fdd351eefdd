using Mergerie.Breeding;
using Mergerie.Content.Modelling;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Merging;

/// <summary>
/// The double helix, rung by rung. A rung's origin is on the axis and its twist is part of its mesh, so a copy that is
/// carried about unturned looks just like its slot.
/// </summary>
internal static class Helix
{
    public const int Rungs = 30;
    public const float Radius = 0.135f;
    public const float Rise = 0.062f;

    private const int RungsPerTurn = 10;
    private const float Twist = 360f / RungsPerTurn;
    private const float PixelsPerUnit = 1000;

    private static readonly (Color Near, Color Far)[] Pairs =
        [(Gold, Green), (Orange, Violet), (Mint, Coral), (Lemon, Blue), (Coral, Gold)];

    private static readonly Model[] Turn =
        [.. Enumerable.Range(0, RungsPerTurn).Select(step => new Model(m => Describe(m, step), PixelsPerUnit))];

    /// <summary>The box in which a finger finds a rung.</summary>
    public static Vector3 Grip { get; } = new(0.44f, Rise, 0.3f);

    /// <summary>All the rungs in one mesh, for show.</summary>
    public static Model Whole { get; } = new(
        m =>
        {
            for (int number = 1; number <= Rungs; number++)
                m.Place(Rung(number), PlaceOf(number));
        },
        pixelsPerUnit: 90 * Rotationctr.HelixScale);

    public static Model Rung(int number) => Turn[number % RungsPerTurn];

    public static Vector3 PlaceOf(int number) => new(0, (number + 2) * Rise, 0);

    private static void Describe(Sketch m, int step)
    {
        (Color near, Color far) = Pairs[step % Pairs.Length];
        Half(m, step * Twist, Sky, near);
        Half(m, step * Twist + 180, Pink, far);
    }

    /// <summary>A bead with its stretch of one strand, and its half of the rung.</summary>
    private static void Half(Sketch m, float degrees, Color strand, Color bar)
    {
        Vector3 bead = OnStrand(degrees, 0);
        m.Ball(strand, bead, 0.034f);
        m.Limb(strand, OnStrand(degrees, -0.55f), 0.016f, OnStrand(degrees, 0.55f), 0.016f);
        m.Limb(bar, bead * 0.1f, 0.018f, bead, 0.018f);
    }

    private static Vector3 OnStrand(float degrees, float rungs) =>
        (Curves.Heading(degrees + rungs * Twist) * Radius).OnGround(rungs * Rise);
}
