using Mergerie.Engine.Collisions;

namespace Mergerie.Breeding;

/// <summary>One rung of the helix. Broken out, it stays behind as a see-through slot, and a copy is dragged back to it.</summary>
/// <param name="view">Shows the rung, in its own material.</param>
/// <param name="toumingM">The material of an empty slot.</param>
/// <param name="size">The box in which a finger finds it.</param>
public sealed class ItemCtr(MeshView view, Material toumingM, Vector3 size) : Component
{
    /// <summary>A copy fits its slot from less than this far away, in the helix's units.</summary>
    public const float Reach = 0.1f;

    private readonly Material yuanM = view.Material;

    public MeshView View => view;

    /// <summary>On a copy, the slot that it belongs in.</summary>
    public ItemCtr? orDNA { get; private init; }

    /// <summary>Whether this copy, which is in hand, is over its slot.</summary>
    public bool Fits => Vector3.Distance(Owner.LocalPosition, orDNA!.Owner.LocalPosition) < Reach;

    /// <summary>Turns the rung into a slot, and returns its copy, which waits switched off.</summary>
    public ItemCtr BreakOut(SceneObject holder)
    {
        SceneObject copy = holder.AddChild(Owner.Name);
        copy.Layer = Layers.Pieces;

        // The copy is alone on its tray, so it can be far easier to hit than a slot.
        var piece = new ItemCtr(new MeshView(view.Mesh, yuanM), toumingM, size with { Y = size.X }) { orDNA = this };
        copy.Add(piece);
        copy.Active = false;
        (view.Material, Owner.Layer) = (toumingM, Layers.DnaSlots);
        return piece;
    }

    /// <summary>Makes the slot a solid rung again.</summary>
    public void Mend() => (view.Material, view.Tint, Owner.Layer) = (yuanM, Color.White, Layers.Default);

    protected override void OnCreate()
    {
        Owner.Add(view);
        Owner.Add(new BoxCollider(size));
    }
}
