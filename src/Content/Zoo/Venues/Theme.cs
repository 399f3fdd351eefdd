using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>What sets one venue apart from the others.</summary>
internal abstract class Theme
{
    /// <summary>The species whose head is on the gate.</summary>
    public abstract int Species { get; }

    /// <summary>The ground round the fences.</summary>
    public abstract Color Land { get; }

    public abstract Paving Paving { get; }

    public abstract FenceStyle Fence { get; }

    /// <summary>One for each fence, about 22 units across, with its door toward −z.</summary>
    public abstract IReadOnlyList<Model> Shelters { get; }

    /// <summary>What drifts through the air.</summary>
    public abstract Spray Air { get; }

    /// <summary>An island lies in open water, and needs no streams to part it from its neighbours.</summary>
    public virtual bool IsIsland => false;

    /// <summary>A gate without its mascot: two posts at x = ±21 under a beam at <see cref="Venue.GateHeight"/>.</summary>
    public abstract void Gate(Sketch m);

    /// <summary>Paints the venue's ground, before the roads are laid.</summary>
    public abstract void PaintGround(Site site);

    /// <summary>Sets out plants and ornaments. The roads and plots are kept clear already.</summary>
    public abstract void Plant(Site site);

    /// <summary>Paints and furnishes the inside of a fence, which has its shelter already.</summary>
    public abstract void Furnish(Pen pen);
}
