namespace Mergerie.Core;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnFirstRun() => Owner.SurvivesLoads = true;
}
