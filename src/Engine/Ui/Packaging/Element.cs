/*
 * Reads an XML element and everything inside it into a tree that the builders can query. GrammarOf
 * says which attributes of a tag are structure, kept as text and read through the indexer, Require
 * or Read, and whether the tag takes settings as well. An attribute that fits neither is refused
 * during construction, before any object is built from the tree. Inner elements are constructed
 * first, so a mistake deep inside is reported before one on the outer element.
 */
using System.Xml.Linq;

namespace Mergerie.Engine.Ui.Packaging;

/// <summary>An element of a component's file, with its attributes sorted into structure and settings.</summary>
internal sealed class Element
{
    public const string Group = "group";
    public const string Controller = "controller";
    public const string Transition = "transition";
    public const string Variant = "on";
    public const string Override = "set";
    public const string Tween = "tween";
    public const string Play = "play";

    private readonly Dictionary<string, string> structure = [];

    public Element(string file, XElement xml)
    {
        Tag = xml.Name.LocalName;
        Source = Source.Of(file, xml);
        Inner = [.. xml.Elements().Select(inner => new Element(file, inner))];
        // The tags left out here do not become objects; they are fetched by tag through All.
        Widgets = [.. Inner.Where(inner => inner.Tag is not (Controller or Transition or Variant or Override))];

        (string[] structural, bool takesSettings) = GrammarOf(Tag);
        List<Setting> settings = [];
        foreach (XAttribute attribute in xml.Attributes())
        {
            var setting = new Setting(attribute.Name.LocalName, attribute.Value, Source.Of(file, attribute));
            // Structure is tested first, so a structural name is never taken for a setting. A
            // negative rank counts as an unknown setting.
            if (structural.Contains(setting.Name))
                structure[setting.Name] = setting.Text;
            else if (takesSettings && setting.Rank >= 0)
                settings.Add(setting);
            else
                throw setting.Source.Mistake($"<{Tag}> has no attribute \"{setting.Name}\".");
        }

        // The sort is stable, so settings of equal rank keep the order of the file.
        Settings = [.. settings.OrderBy(setting => setting.Rank)];
    }

    public string Tag { get; }

    public Source Source { get; }

    public Element[] Inner { get; }

    /// <summary>Those of its inner elements that become objects.</summary>
    public Element[] Widgets { get; }

    /// <summary>In the order of application.</summary>
    public Setting[] Settings { get; }

    /// <summary>
    /// An "id" names the object as "name" does, but does not make it bound. Without either the name
    /// is empty, which the builder takes as unnamed.
    /// </summary>
    public string Name => this["name"] ?? this["id"] ?? "";

    /// <summary>Whether the binding class has a member for it.</summary>
    public bool IsBound => this["name"] is not null;

    public string? this[string attribute] => structure.GetValueOrDefault(attribute);

    public IEnumerable<Element> All(string tag) => Inner.Where(inner => inner.Tag == tag);

    /// <summary>The children it gives a component, in order: a group is followed by its members.</summary>
    public IEnumerable<Element> Children() =>
        Widgets.SelectMany(widget => widget.Tag == Group ? widget.Children().Prepend(widget) : [widget]);

    /// <summary>
    /// Compares the slot, not the attribute's name, and gives the first match in the order of
    /// application, or null.
    /// </summary>
    public Setting? SettingFor(string slot) => Array.Find(Settings, setting => setting.Slot == slot);

    public string Require(string attribute) => this[attribute] ?? throw Source.Mistake($"<{Tag}> needs \"{attribute}\".");

    /// <summary>
    /// The fallback is returned as it is, without parsing; a present but malformed value does not
    /// fall back to it.
    /// </summary>
    public T Read<T>(string attribute, Func<string, T> parse, T otherwise) =>
        this[attribute] is { } text ? Source.Blame(() => parse(text)) : otherwise;

    /// <summary>
    /// A tween accepts each key of Channel.ByName, so a channel added there becomes an attribute
    /// with no change here. Tags not listed, such as widgets and a file's root, use the last case.
    /// </summary>
    private static (string[] Structural, bool TakesSettings) GrammarOf(string tag) => tag switch
    {
        Controller => (["name", "id", "pages", "count", "page"], false),
        Transition => (["name", "id", "loop", "auto"], false),
        Tween => (["target", "start", "time", "ease", "repeat", .. Channel.ByName.Keys], false),
        Play => (["target", "start", "transition"], false),
        Override => (["target", "start", "when"], true),
        Variant => (["when"], true),
        _ => (["name", "id", "when", "expose"], true),
    };
}
