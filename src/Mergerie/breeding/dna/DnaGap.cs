namespace Mergerie.Breeding;

/// <summary>The five pieces that one segment of the helix has lost.</summary>
/// <param name="holder">Holds their empty slots, which stay in view while the rest of the helix is hidden.</param>
/// <param name="middle">The slot in the middle.</param>
public sealed class DnaGap(SceneObject holder, ItemCtr middle)
{
    public const int Size = 5;

    public SceneObject Holder => holder;

    public ItemCtr Middle => middle;

    /// <summary>The copies that have not been offered yet.</summary>
    public List<ItemCtr> Waiting { get; } = [];

    public bool WasChosen { get; set; }
}
