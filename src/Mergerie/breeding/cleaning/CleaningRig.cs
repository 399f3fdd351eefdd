using Mergerie.Engine.Particles;

namespace Mergerie.Breeding;

/// <summary>What the main scene sets out for cleaning an egg.</summary>
public sealed class CleaningRig
{
    /// <summary>The workbench with its camera. Its child "Egg" marks where the egg lies.</summary>
    public required SceneObject eggtoll { get; init; }

    /// <summary>The parent of the water gun and the tools.</summary>
    public required SceneObject liucheng { get; init; }

    public required WaterGun Gun { get; init; }

    public required LiuChengTwo Tools { get; init; }

    /// <summary>The effect that cheers a finished wash.</summary>
    public required SceneObject Good { get; init; }

    /// <summary>Breaks the opened egg. Its object's emitters are the burst's effect.</summary>
    public required Shatterer Burst { get; init; }
}
