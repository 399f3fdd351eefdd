using Mergerie.Engine.Collisions;
using Mergerie.Engine.Particles;

namespace Mergerie.Breeding;

/// <summary>The jet of water, along its object's up axis: it blows away the mud that it hits.</summary>
/// <param name="blast">Breaks the mud. Its object's emitters play at each hit.</param>
public sealed class FireShuiQiang(Shatterer blast) : Component
{
    /// <summary>How long the pressure takes to build up.</summary>
    public const float WarmUpSeconds = 0.7f;

    private const float Reach = 20;

    private readonly List<RayHit> hits = [];
    private bool isfire;

    protected override void OnFirstRun() => blast.Direction = Owner.Up;

    protected override void OnActivate() => After(WarmUpSeconds, fire);

    protected override void OnDeactivate() => isfire = false;

    protected override void OnUpdate()
    {
        if (!isfire)
            return;

        // Water runs round a crystal, which would otherwise shield the mud at its foot for ever.
        Probe.AllHits(new Ray(Owner.Position, Owner.Up), hits, Reach, LayerMask.Of(Layers.Default));
        int first = hits.FindIndex(static hit => hit.Object.Tag == BreedTags.Shell || Shatterer.IsExplodable(hit.Object));
        if (first < 0 || !Shatterer.IsExplodable(hits[first].Object))
            return;

        blast.BreakAround(hits[first].Point);
        QuarUtils.PlayParticle(blast.Owner);
    }

    private void fire() => isfire = true;
}
