namespace Mergerie.Engine.Ui;

/// <summary>How a list lines up its items.</summary>
public enum ListLayout
{
    Column,
    Row,

    /// <summary>In rows, each as long as the list's width allows.</summary>
    Flow,
}
