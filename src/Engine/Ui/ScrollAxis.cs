namespace Mergerie.Engine.Ui;

/// <summary>The direction in which a component scrolls.</summary>
public enum ScrollAxis
{
    None,
    Horizontal,
    Vertical,
}
