namespace Mergerie.Engine.Controls;

public enum InputKind
{
    Move,
    Press,
    Release,

    /// <summary>The wheel turned by <see cref="InputEvent.Amount"/> notches; positive is away from the player.</summary>
    Wheel,

    /// <summary>Text was typed, pasted or chosen in the input method.</summary>
    Text,

    /// <summary>What the input method is still composing; empty when it has finished.</summary>
    Composition,

    Key,
}

/// <summary>The keys that edit text.</summary>
public enum Key
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Tab,
    SelectAll,
}

/// <summary>Something the player did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Amount = 0, string Text = "", Key Key = Key.None);
