/*
 * Holds an attribute as written and gives it a meaning once there is an object to apply it to.
 * PropertyOf and ApplyTo both go through ReadFor, which parses the text and keeps the result for
 * later targets. A failure to find, parse or set the value is reported with the attribute's file
 * and line.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>One attribute of an element. Its meaning depends on the object, so it is read on first meeting one.</summary>
internal sealed class Setting(string name, string text, Source source)
{
    private Reading? reading;

    public string Name => name;

    public string Text => text;

    public Source Source => source;

    /// <summary>
    /// An unknown name gets -1 and sorts first; it is reported only when the setting is read for an
    /// object.
    /// </summary>
    public int Rank { get; } = Properties.RankOf(name);

    /// <summary>Settings with the same slot replace each other.</summary>
    public string Slot => name == Properties.Center ? Properties.At : name;

    public Property PropertyOf(UiObject target) => ReadFor(target).Property;

    public void ApplyTo(UiObject target)
    {
        Reading read = ReadFor(target);
        try
        {
            read.Property.Set(target, read.Value);
        }
        catch (Exception exception) when (exception is not UiPackageException)
        {
            throw source.Mistake($"{name}=\"{text}\": {exception.Message}", exception);
        }
    }

    /// <summary>
    /// The kept reading serves while its owner class fits the target. A "color" read for a graph
    /// does not fit a text, so it is read again and replaces the first.
    /// </summary>
    private Reading ReadFor(UiObject target) =>
        reading is { } known && known.Property.Owner.IsInstanceOfType(target) ? known : reading = Read(target);

    private Reading Read(UiObject target)
    {
        Property property = Properties.Find(name, target)
            ?? throw source.Mistake($"A {target.GetType().Name} has no attribute \"{name}\".");
        return new Reading(property, source.Blame(() => property.Parse(text)));
    }

    private sealed record Reading(Property Property, object Value);
}
