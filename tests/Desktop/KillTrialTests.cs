namespace Mergerie.Tests.Desktop;

public sealed class KillTrialTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>The Workbench's kills command runs the same trial at length.</summary>
    [Fact]
    public void EverySaveThatAKilledGameLeavesLoadsAndHoldsWholeStepsOnly()
    {
        using var trial = new KillTrial(AppContext.BaseDirectory, display.Name, seed: 1);
        trial.Run(kills: 4);
    }
}
