/*
 * Edits one line of text at a caret that counts UTF-16 units, through Type for text and Press for
 * keys. The Text setter replaces the text, puts the caret at its end and drops the selection.
 * Composition stays outside Text until Type clears it.
 */
using System.Globalization;

namespace Mergerie.Engine.Ui;

/// <summary>A line of text being typed: its caret, and what the input method is still composing there.</summary>
internal sealed class TextEditor
{
    private string text = "";

    public string Text
    {
        get => text;
        set => (text, Caret, IsAllSelected) = (value, value.Length, false);
    }

    public string Composition { get; private set; } = "";

    public int Caret { get; private set; }

    public int MaxLength { get; set; } = 256;

    public bool IsAllSelected { get; private set; }

    /// <summary>
    /// Steps over both halves of a surrogate pair, and stays at 0 at the start.
    /// </summary>
    private int Previous => Math.Max(0, Caret - (Caret > 1 && char.IsLowSurrogate(text[Caret - 1]) ? 2 : 1));

    /// <summary>
    /// Steps over a whole text element, combining marks included; at the end the length is 0.
    /// </summary>
    private int Next => Caret + StringInfo.GetNextTextElementLength(text, Caret);

    public void MoveCaret(int index) => (Caret, IsAllSelected) = (Math.Clamp(index, 0, text.Length), false);

    public void Compose(string composition) => Composition = composition;

    public void Type(string typed)
    {
        if (IsAllSelected)
            Text = "";

        string clean = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // With 254 of 256 units used, five typed ones are cut to two, or to one if the second
        // would be half of a surrogate pair.
        int room = Math.Clamp(MaxLength - text.Length, 0, clean.Length);
        if (room > 0 && char.IsHighSurrogate(clean[room - 1]))
            room--;

        text = text.Insert(Caret, clean[..room]);
        Caret += room;
        Composition = "";
    }

    public void Press(Key key)
    {
        switch (key)
        {
            // Has to precede the plain cases, which would erase a single step.
            case Key.Backspace or Key.Delete when IsAllSelected:
                Text = "";
                break;
            case Key.Backspace:
                Erase(Previous, Caret);
                break;
            case Key.Delete:
                Erase(Caret, Next);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Previous : Next);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.SelectAll:
                IsAllSelected = text.Length > 0;
                break;
        }
    }

    private void Erase(int from, int to) => (text, Caret) = (text.Remove(from, to - from), from);
}
