using Mergerie.Core;

namespace Mergerie.Tests.Core;

/// <summary>Base of tests of the player's state on its own: the tables and the save are loaded, and no scene.</summary>
public abstract class PlayerTest : IDisposable
{
    protected GameDriver Game { get; } = new(new DriverOptions { Launch = ConfigManager.initConfigs });

    protected PlayerDataModel Player => Game.Player;

    public void Dispose() => Game.Dispose();
}
