namespace Mergerie.Engine.Ui;

/// <summary>The sides of a text's box that follow the text.</summary>
public enum TextGrowth
{
    None,
    Width,
    Height,
    Both,
}
