namespace Mergerie.Core;

/// <summary>Stands in for <see cref="Main"/> in a scene on trial: no analytics, A/B group or remote document.</summary>
public sealed class MainTest : Lasting<MainTest>
{
    protected override void OnSettle() => GameSetup.Run();

    protected override void OnFirstRun() => Owner.Add<DynamicResolution>();
}
