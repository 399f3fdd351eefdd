using Mergerie.Core;
using Mergerie.Engine.Storage;

namespace Mergerie.Harness;

/// <summary>How a <see cref="GameDriver"/> starts its game. The defaults give an empty world with all the content.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 640;

    public int Height { get; init; } = 1136;

    /// <summary>Content to use in place of the game's own.</summary>
    public Catalog? Catalog { get; init; }

    /// <summary>Settings to use in place of the data folder's file.</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>A data folder whose save the first start finds, as a copy: the folder itself is left alone.</summary>
    public string? SavedGame { get; init; }

    /// <summary>Fills the save before the first start; a restart finds it as the game left it.</summary>
    public Action<SaveStore>? Save { get; init; }

    /// <summary>Runs at every start and restart, before the first step.</summary>
    public Action? Launch { get; init; }
}
