/*
 * Ties each built-in tag to a toolkit class and a factory for it. Has, TypeOf and Create all look
 * in the one table, and Kind takes the type from the factory's own return type, so the type
 * reported for a tag matches the object created for it.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>The built-in elements and the classes they stand for.</summary>
internal static class Kinds
{
    /// <summary>
    /// An image takes its picture's size until Placement.Resize gives it a size and clears the
    /// flag.
    /// </summary>
    private static readonly Dictionary<string, (Type Type, Func<UiObject> Create)> ByTag = new()
    {
        ["image"] = Kind(() => new UiImage { TakesPictureSize = true }),
        ["loader"] = Kind(() => new UiLoader { TakesPictureSize = true }),
        ["text"] = Kind(() => new UiText()),
        ["input"] = Kind(() => new UiTextInput()),
        ["graph"] = Kind(() => new UiGraph()),
        [Element.Group] = Kind(() => new UiGroup()),
        ["component"] = Kind(() => new UiComponent()),
        ["button"] = Kind(() => new UiButton()),
        ["progress"] = Kind(() => new UiProgressBar()),
        ["slider"] = Kind(() => new UiSlider()),
        ["list"] = Kind(() => new UiList()),
    };

    public static bool Has(string tag) => ByTag.ContainsKey(tag);

    /// <summary>
    /// Throws for a tag that is not in the table, so ask Has first.
    /// </summary>
    public static Type TypeOf(string tag) => ByTag[tag].Type;

    public static UiObject Create(string tag) => ByTag[tag].Create();

    private static (Type, Func<UiObject>) Kind<T>(Func<T> create) where T : UiObject => (typeof(T), create);
}
