namespace Mergerie.Core;

/// <summary>Sits on a creature's model and ties it to its parents and its warehouse card.</summary>
public sealed class MonItem : Component
{
    public int partent1 { get; set; }
    public int partent2 { get; set; }

    /// <summary>Despite the name, the coins that the creature earns per second.</summary>
    public float sellPrice { get; set; }

    /// <summary>The card.</summary>
    public UiComponent? gc { get; set; }

    /// <summary>The view that shows the model on the card.</summary>
    public ModelView? gw { get; set; }
}
