namespace Mergerie.Core;

/// <summary>Sits on a creature's model and ties it to its parents.</summary>
public sealed class MonItem : Component
{
    public int partent1 { get; set; }
    public int partent2 { get; set; }

    /// <summary>Despite the name, the coins that the creature earns per second.</summary>
    public float sellPrice { get; set; }
}
