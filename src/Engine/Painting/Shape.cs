namespace Mergerie.Engine.Painting;

/// <summary>A plain or rounded box, or an ellipse. Its stroke lies inside its edge.</summary>
public readonly record struct Shape(
    Color Fill, float Radius = 0, bool Ellipse = false, Color Stroke = default, float StrokeWidth = 0);
