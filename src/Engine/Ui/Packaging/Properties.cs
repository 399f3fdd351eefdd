/*
 * Defines what each attribute does: the class it applies to, how its text is parsed, how the value
 * is set and, where there is one, its default. Setting looks attributes up with Find and takes its
 * rank from RankOf, so the table's order is also the order of application. Several classes can use
 * the same name, as "color" does for graphs and texts, and the target's class then decides which
 * entry is meant. PageDriver falls back on the defaults when no page's value applies.
 */
using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Every attribute that sets something on an object, in the order in which they are applied.</summary>
internal static class Properties
{
    public const string Size = "size";
    public const string At = "at";
    /// <summary>
    /// Has no default because it shares the slot of "at", whose "0" serves for both.
    /// </summary>
    public const string Center = "center";
    public const string Style = "style";
    public const string Hole = "hole";

    /// <summary>
    /// Moving an entry changes behaviour. "style" replaces the whole text style, so it must precede
    /// its refinements, and RankOf takes the last entry of a name so that "color" ranks after
    /// "style" even though the graph's entry stands before it. The graph's "color" also sets Solid
    /// from its alpha, which a later "solid" can override. "at" and "center" come last, once size,
    /// pivot and scale are settled. "hole", "page" and "fit" look up siblings, controllers or
    /// children by name when they are set, so those must exist by then.
    /// </summary>
    private static readonly Property[] All =
    [
        Of<UiObject, Extent>(Size, Extent.Parse, Placement.Resize),
        Of<UiObject, Vector2>("pivot", Values.Pair, (o, v) => o.Pivot = v, "0.5"),
        Of<UiObject, Vector2>("origin", Values.Pair, (o, v) => (o.Pivot, o.PivotIsOrigin) = (v, true)),
        Of<UiObject, Vector2>("scale", Values.Pair, (o, v) => o.Scale = v, "1"),
        Of<UiObject, float>("rotation", Values.Number, (o, v) => o.Rotation = v, "0"),
        Of<UiObject, float>("alpha", Values.Number, (o, v) => o.Alpha = v, "1"),
        Of<UiObject, Color>("tint", Values.Color, (o, v) => o.Tint = v, "#FFF"),
        Of<UiObject, bool>("visible", bool.Parse, (o, v) => o.Visible = v, "true"),
        Of<UiObject, bool>("touchable", bool.Parse, (o, v) => o.Touchable = v, "true"),
        Of<UiObject, bool>("greyed", bool.Parse, (o, v) => o.Greyed = v, "false"),

        Of<UiImage, string>("picture", Values.Text, (o, v) => o.Picture = v, ""),
        Of<UiImage, FillMethod>("fill", Values.Choice<FillMethod>, (o, v) => o.FillMethod = v, "none"),
        Of<UiImage, float>("amount", Values.Number, (o, v) => o.FillAmount = v, "1"),
        Of<UiImage, bool>("reversed", bool.Parse, (o, v) => o.FillReversed = v, "false"),

        Of<UiGraph, Color>("color", Values.Color, (o, v) => (o.Color, o.Solid) = (v, v.A > 0), "#00000000"),
        Of<UiGraph, float>("radius", Values.Number, (o, v) => o.Shape = o.Shape with { Radius = v }, "0"),
        Of<UiGraph, bool>("ellipse", bool.Parse, (o, v) => o.Shape = o.Shape with { Ellipse = v }, "false"),
        Of<UiGraph, Color>("stroke", Values.Color, (o, v) => o.Shape = o.Shape with { Stroke = v }, "#00000000"),
        Of<UiGraph, float>("strokeWidth", Values.Number, (o, v) => o.Shape = o.Shape with { StrokeWidth = v }, "0"),
        Of<UiGraph, string>(Hole, Values.Text, (o, v) => o.Hole = o.Parent!.Child(v)),
        Of<UiObject, bool>("solid", bool.Parse, (o, v) => o.Solid = v),

        Of<UiText, string>(Style, Values.Text, (o, v) => o.Style = StyleNamed(v)),
        OfStyle("font", Values.Text, (style, v) => style with { Font = v }),
        OfStyle("fontSize", Values.Number, (style, v) => style with { Size = v }),
        OfStyle("color", Values.Color, (style, v) => style with { Color = v }),
        OfStyle("outline", Values.Number, (style, v) => style with { Outline = v }),
        OfStyle("outlineColor", Values.Color, (style, v) => style with { OutlineColor = v }),
        OfStyle("align", Values.Choice<TextAlign>, (style, v) => style with { Align = v }),
        OfStyle("valign", Values.Choice<VerticalAlign>, (style, v) => style with { VerticalAlign = v }),
        OfStyle("wrap", bool.Parse, (style, v) => style with { Wrap = v }),
        OfStyle("shadow", Values.Number, (style, v) => style with { Shadow = v }),
        OfStyle("lineSpacing", Values.Number, (style, v) => style with { LineSpacing = v }),
        Of<UiText, float>("maxWidth", Values.Number, (o, v) => o.MaxWidth = v),
        Of<UiText, string>("text", Values.Text, (o, v) => o.Text = v, ""),
        Of<UiTextInput, string>("prompt", Values.Text, (o, v) => o.Prompt = v, ""),
        Of<UiTextInput, int>("maxLength", Values.Whole, (o, v) => o.MaxLength = v),

        Of<UiComponent, string[]>("page", Values.Words, TurnPages),
        Of<UiComponent, string>("title", Values.Text, (o, v) => o.Title = v),
        Of<UiComponent, string>("icon", Values.Text, (o, v) => o.Icon = v),
        Of<UiComponent, Vector2>("padding", Values.Pair, (o, v) => o.Padding = v, "0"),
        Of<UiComponent, string>("fit", Values.Text, (o, v) => o.FittedChild = o.Child(v)),
        Of<UiButton, bool>("selected", bool.Parse, (o, v) => o.Selected = v, "false"),
        Of<UiButton, string[]>("turns", Values.Words, (o, v) => o.Clicked.Add(() => TurnPages(o.Parent!, v))),
        Of<UiProgressBar, float>("max", Values.Number, (o, v) => o.Max = v, "100"),
        Of<UiProgressBar, float>("value", Values.Number, (o, v) => o.Value = v, "0"),

        Of<UiList, ListLayout>("layout", Values.Choice<ListLayout>, (o, v) => o.Layout = v),
        Of<UiList, Vector2>("gap", Values.Pair, (o, v) => o.Gap = v, "0"),
        Of<UiList, bool>("centered", bool.Parse, (o, v) => o.Centered = v, "false"),
        Of<UiList, string>("item", Values.Text, (o, v) => o.Item = UiPackage.Require(v)),
        Of<UiList, int>("count", Values.Whole, (o, v) => o.ItemCount = v, "0"),
        Of<UiComponent, ScrollAxis>("scroll", Values.Choice<ScrollAxis>, (o, v) => o.Scroll(v)),
        Of<UiComponent, bool>("clip", bool.Parse, (o, v) => o.Clips = v),

        Of<UiObject, Extent>(At, Extent.Parse, Placement.PlaceAt, "0"),
        Of<UiObject, Extent>(Center, Extent.Parse, Placement.CenterAt),
    ];

    /// <summary>The attribute's place in the order of application, or -1 if there is no such attribute.</summary>
    public static int RankOf(string name) => Array.FindLastIndex(All, property => property.Name == name);

    /// <summary>
    /// An entry also fits objects of classes derived from its owner. Null means that the name is
    /// unknown or belongs to another class; Setting and PageDriver both report that with the line
    /// it was written on.
    /// </summary>
    public static Property? Find(string name, UiObject target) =>
        Array.Find(All, property => property.Name == name && property.Owner.IsInstanceOfType(target));

    /// <summary>
    /// Wraps a typed parser and setter so that entries of different types fit in one array. The
    /// casts hold as long as a value goes only to the setter of the property that parsed it, and to
    /// a target of the owner's class; Setting sees to both. The default stays as text and is parsed
    /// like a written value.
    /// </summary>
    private static Property Of<TOwner, T>(string name, Func<string, T> parse, Action<TOwner, T> set, string? byDefault = null)
        where TOwner : UiObject
        where T : notnull =>
        new(name, typeof(TOwner), text => parse(text), (target, value) => set((TOwner)target, (T)value)) { Default = byDefault };

    /// <summary>
    /// The refinement starts from the text's present style and changes one value, so several of
    /// them add up. RefinesStyle tells PageDriver to apply them again after it sets a style.
    /// </summary>
    private static Property OfStyle<T>(string name, Func<string, T> parse, Func<TextStyle, T, TextStyle> refine)
        where T : notnull =>
        Of<UiText, T>(name, parse, (text, value) => text.Style = refine(text.Style, value)) with { RefinesStyle = true };

    /// <summary>
    /// The exception carries no line of its own; Setting.ApplyTo adds it.
    /// </summary>
    private static TextStyle StyleNamed(string name) => TextStyles.Find(name) ?? throw new FormatException("No such style.");

    /// <summary>
    /// "page" runs this on the component itself when the attribute is applied. "turns" runs it on
    /// the button's parent at each click, so controllers and pages are looked up only then.
    /// </summary>
    private static void TurnPages(UiComponent component, string[] choices)
    {
        foreach (string choice in choices)
        {
            // Exactly one equals sign is accepted: "tab=shop" gives "tab" and "shop", while "tab"
            // or "a=b=c" is refused.
            if (choice.Split('=') is not [var name, var page])
                throw new FormatException($"\"{choice}\" should read controller=page.");

            // Choices take effect from left to right, so a later one for the same controller wins.
            Controller controller = component.ControllerNamed(name);
            controller.Index = controller.Resolve(page);
        }
    }
}
