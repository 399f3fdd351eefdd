namespace Mergerie.Engine;

/// <summary>What a <see cref="Runtime"/> takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    public Catalog Catalog { get; init; } = new();

    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Runs before the save is first touched. It may keep the game waiting until it is sure to be played.</summary>
    public Action? BeforeOpeningSave { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The seed of <see cref="Chance"/>; none gives a different game each time.</summary>
    public int? Seed { get; init; }

    /// <summary>Off, scenes are prepared on the main thread, so that a load always takes the same number of steps.</summary>
    public bool LoadsInBackground { get; init; } = true;

    public Action<LogLevel, string> LogSink { get; init; } = (_, _) => { };
}
