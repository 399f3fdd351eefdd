/*
 * Edits one line of text from typed events and paints it with its caret, marks and prompt. The
 * root hands events to the focused input's Take, which passes them to the editor and then
 * refreshes, composing the shown text anew from the editor's text and unfinished composition.
 * Painting and caret placing both lay out that shown text, so a change to either part must be
 * followed by Refresh.
 */
using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>A line that the player types into. What is typed is neither translated nor read as markup.</summary>
public sealed class UiTextInput : UiText
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;
    private const float PromptAlpha = 0.45f;
    private const float SelectionAlpha = 0.25f;

    private readonly TextEditor editor = new();
    private float secondsSinceEdit;

    public UiTextInput()
    {
        // Without growth the box keeps its given size, and a long text slides inside it.
        Growth = TextGrowth.None;
        TouchBegan.Add(PlaceCaret);
    }

    public override string Text
    {
        get => editor.Text;
        set
        {
            editor.Text = value;
            Refresh();
        }
    }

    /// <summary>Shown faintly while it is empty.</summary>
    public string Prompt
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    private bool HasFocus => UiRoot.Current.Focus == this;

    /// <summary>
    /// A composition counts as text, so the prompt goes as soon as one starts.
    /// </summary>
    private bool ShowsPrompt => editor.Text.Length + editor.Composition.Length == 0;

    internal void Take(InputEvent input)
    {
        // A key that arrives during a composition is dropped here and never reaches the editor.
        if (input.Kind == InputKind.Text)
            editor.Type(input.Text);
        else if (input.Kind == InputKind.Composition)
            editor.Compose(input.Text);
        else if (editor.Composition.Length == 0)
            Press(input.Key);

        secondsSinceEdit = 0;
        Refresh();
    }

    internal override bool Advances => true;

    internal override void Advance(float seconds)
    {
        secondsSinceEdit += seconds;
        if (!HasFocus && editor.Composition.Length > 0)
            Take(new InputEvent(InputKind.Composition));
    }

    /// <summary>
    /// With "abcd", the caret at 2 and "xy" being composed, this gives "abxycd"; Paint therefore
    /// puts the caret at 2 + 2 = 4.
    /// </summary>
    private protected override string Compose() =>
        ShowsPrompt ? UiStrings.Translate(Prompt) : editor.Text.Insert(editor.Caret, editor.Composition);

    private protected override TextLayout LaidOut()
    {
        Layout.Set(ShownText, Style with { Markup = false, Wrap = false, Shrink = ShowsPrompt }, Size);
        return Layout;
    }

    private protected override void Paint(Canvas canvas, in Look look)
    {
        TextLayout layout = LaidOut();
        Vector2 caret = layout.CaretAt(editor.Caret + editor.Composition.Length);
        canvas.PushClip(Box);
        // The slide comes first in the product, so it is in the input's own units. In a box 200
        // wide, a caret at 250 is held at 198, a slide of -52.
        canvas.Transform = Matrix3x2.CreateTranslation(Slide(caret), 0) * look.Transform;
        if (HasFocus)
            PaintMarks(canvas, layout, caret);

        canvas.Tint = ShowsPrompt ? look.Tint.WithAlpha(look.Tint.A * PromptAlpha) : look.Tint;
        canvas.DrawText(layout);
        canvas.PopClip();
    }

    private void PaintMarks(Canvas canvas, TextLayout layout, Vector2 caret)
    {
        var line = new Vector2(0, layout.LineHeight);
        var ink = new Shape(Color);
        var wash = new Shape(Color.WithAlpha(SelectionAlpha));
        if (editor.IsAllSelected)
            canvas.DrawShape(Rect.Between(layout.CaretAt(0), layout.CaretAt(Text.Length) + line), wash);
        if (editor.Composition.Length > 0)
            canvas.DrawShape(Rect.Between(layout.CaretAt(editor.Caret) + line - Vector2.UnitY * CaretWidth, caret + line), ink);
        // Lit for the first half of each second since the last edit, so at once after typing.
        if (secondsSinceEdit % BlinkSeconds < BlinkSeconds / 2)
            canvas.DrawShape(new Rect(caret, line with { X = CaretWidth }), ink);
    }

    /// <summary>How far a text that is too long is slid sideways to keep the caret in view.</summary>
    private float Slide(Vector2 caret) => Math.Clamp(caret.X, 0, Math.Max(0, Width - CaretWidth)) - caret.X;

    private void PlaceCaret(EventContext touch)
    {
        TextLayout layout = LaidOut();
        // Takes the slide back out: at a slide of -52, a touch at 100 falls on 152 in the layout.
        editor.MoveCaret(layout.IndexAt(FromRoot(touch.Position) - new Vector2(Slide(layout.CaretAt(editor.Caret)), 0)));
        secondsSinceEdit = 0;
    }

    private void Press(Key key)
    {
        if (key == Key.Enter)
            UiRoot.Current.Focus = null;
        else if (key == Key.Tab)
            UiRoot.Current.Focus = NextInput();
        else
            editor.Press(key);
    }

    private UiTextInput NextInput()
    {
        List<UiTextInput> inputs = [.. UiRoot.Current.Descendants().OfType<UiTextInput>().Where(input => input.IsShown)];
        // Wraps from the last input to the first; a lone input keeps the focus.
        return inputs[(inputs.IndexOf(this) + 1) % inputs.Count];
    }
}
