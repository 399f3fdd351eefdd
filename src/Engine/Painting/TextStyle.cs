namespace Mergerie.Engine.Painting;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text looks and how it sits in its box. Lengths are in units.</summary>
public readonly record struct TextStyle()
{
    /// <summary>A name known to <see cref="Fonts"/>.</summary>
    public string? Font { get; init; }

    public float Size { get; init; } = 28;

    public Color Color { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = 0x2B2433;

    /// <summary>How far the outline is drawn out downward, which makes the letters stand up.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wrap { get; init; }

    /// <summary>Makes the letters smaller until the text fits its box.</summary>
    public bool Shrink { get; init; }

    /// <summary>Reads "[color=#RRGGBB]…[/color]" as a change of colour.</summary>
    public bool Markup { get; init; }

    /// <summary>Extra room between lines.</summary>
    public float LineSpacing { get; init; }
}

/// <summary>The named text styles of the loaded picture libraries.</summary>
public static class TextStyles
{
    /// <summary>The style of a text that names none.</summary>
    public static TextStyle Default => Find("default") ?? new TextStyle();

    /// <summary>A style that must be there.</summary>
    public static TextStyle Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no text style \"{name}\".");

    public static TextStyle? Find(string name)
    {
        foreach (PictureLibrary library in Runtime.Current.Paintbox.Libraries)
        {
            if (library.TextStyles.TryGetValue(name, out TextStyle style))
                return style;
        }

        return null;
    }
}
