namespace Mergerie.FightModes.Growth;

/// <summary>How a fighter's stage lies to the arena's, and what follows from that.</summary>
/// <param name="Offset">The fighter's stage less the arena's: −1, 0 or 1.</param>
public readonly record struct SizeClass(int Offset)
{
    public static SizeClass Smaller => new(-1);

    public static SizeClass Same => new(0);

    public static SizeClass Bigger => new(1);

    public static IReadOnlyList<SizeClass> All { get; } = [Smaller, Same, Bigger];

    /// <summary>The class's place in the tuning's lists.</summary>
    public int Index => Offset + 1;

    /// <summary>The size at the bottom of the stage.</summary>
    public float Least => ConfigManager.Fight_4_scale[Index];

    /// <summary>The size at the top of the stage. The bigger class grows no further.</summary>
    public float Most => ConfigManager.Fight_4_scale[Math.Min(Index + 1, Bigger.Index)];

    /// <summary>How far a size is through the arena's own stage: 0 at its bottom, 1 at its top.</summary>
    public static float GrowthOf(float size) => (size - Same.Least) / (Same.Most - Same.Least);
}
