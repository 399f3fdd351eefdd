using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>A text, shown in the player's language, with its variables filled in and its colour markup applied.</summary>
public class UiText : UiObject
{
    private const float Unbounded = float.PositiveInfinity;

    private Dictionary<string, string>? variables;
    private string text = "";

    public override string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;

            text = value ?? "";
            Refresh();
        }
    }

    /// <summary>What the player reads.</summary>
    public string ShownText { get; private set; } = "";

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            FitBox();
        }
    } = new();

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The sides of its box that follow the text.</summary>
    public TextGrowth Growth
    {
        get;
        set
        {
            field = value;
            FitBox();
        }
    } = TextGrowth.Both;

    /// <summary>The width at which a text that grows both ways starts to wrap.</summary>
    public float MaxWidth
    {
        get;
        set
        {
            field = value;
            FitBox();
        }
    } = Unbounded;

    /// <summary>Whether some of the text lies outside its box, even after shrinking.</summary>
    public bool Overflows => LaidOut().Overflows;

    private protected TextLayout Layout { get; } = new();

    /// <summary>Gives the value that "{name}" in the text stands for.</summary>
    public void SetVariable(string name, string value)
    {
        variables ??= [];
        variables[$"{{{name}}}"] = value;
        Refresh();
    }

    private protected virtual string Compose()
    {
        string composed = UiStrings.Translate(text);
        if (variables is null)
            return composed;

        foreach ((string placeholder, string value) in variables)
            composed = composed.Replace(placeholder, UiStrings.Translate(value), StringComparison.Ordinal);

        return composed;
    }

    private protected void Refresh()
    {
        ShownText = Compose();
        FitBox();
    }

    private protected virtual TextLayout LaidOut()
    {
        Layout.Set(ShownText, Style with { Markup = true, Shrink = true, Wrap = Style.Wrap || Growth != TextGrowth.None }, Size);
        return Layout;
    }

    private protected override void OnResized(Vector2 change)
    {
        if (Growth == TextGrowth.Height && change.X != 0)
            FitBox();
    }

    private protected override void Paint(Canvas canvas, in Look look)
    {
        if (ShownText.Length > 0)
            canvas.DrawText(LaidOut());
    }

    private void FitBox()
    {
        if (Growth == TextGrowth.None)
            return;

        var room = new Vector2(Growth == TextGrowth.Height ? Width : MaxWidth, Unbounded);
        Layout.Set(ShownText, Style with { Markup = true, Shrink = false, Wrap = true }, room);
        Vector2 needed = new(MathF.Ceiling(Layout.Size.X), MathF.Ceiling(Layout.Size.Y));
        ResizeInPlace(Growth switch
        {
            TextGrowth.Width => needed with { Y = Height },
            TextGrowth.Height => needed with { X = Width },
            _ => needed,
        });
    }
}
