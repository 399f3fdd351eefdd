using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>A piece of mud, which counts itself off when it is blown from the egg that is being washed.</summary>
public sealed class NiCengItem : Component
{
    protected override void OnDeactivate()
    {
        if (PageGameMainNew.ins?.Bench is { isshuiqiang: true } bench && Owner.Parent?.Parent == bench.targetDan)
            bench.nowNi--;
    }
}
