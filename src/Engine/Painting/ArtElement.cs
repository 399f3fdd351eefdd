/*
 * Turns XML files into elements whose attributes are parsed only when asked for. Read makes the
 * top-level elements in file order, and Children makes the nested ones, passing down the colours
 * that their "$" references index. A lookup that finds nothing on its own XML goes on to the
 * model. Each name asked for is noted, so RejectUnread has to come after the last lookup.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Mergerie.Engine.Painting;

/// <summary>A length of so many units plus a share of the box: "12", "50%", "100%-8".</summary>
internal readonly record struct Extent(float Units, float Share)
{
    /// <summary>
    /// "100%-8" has Units -8 and Share 1, which makes 32 of a side of 40.
    /// </summary>
    public float Of(float side) => Units + Share * side;
}

/// <summary>
/// An element of a file of skins or text styles. With <c>like="name"</c> it has all that an earlier one has, but for the
/// attributes that it sets itself. Colours written "$1", "$2"… come from the <c>colors</c> of the skin.
/// </summary>
internal sealed class ArtElement(string file, XElement xml, ArtElement? model, Color[] palette)
{
    private readonly HashSet<string> read = ["like"];

    public string Kind => xml.Name.LocalName;

    /// <summary>
    /// The model's children come first and the element's own are added after them, replacing none.
    /// </summary>
    private IEnumerable<XElement> Inner => (model?.Inner ?? []).Concat(xml.Elements());

    public static List<ArtElement> Read(string file)
    {
        List<ArtElement> elements = [];
        foreach (XElement xml in Load(file).Elements())
        {
            string? like = xml.Attribute("like")?.Value;
            // Searching only what is already read rules out circles of models; of several with one
            // name, the first is taken.
            ArtElement? model = like is null ? null : elements.Find(earlier => earlier.Text("name") == like);
            elements.Add(new ArtElement(file, xml, model, []));
            if (like is not null && model is null)
                throw elements[^1].Mistake($"nothing before it is called \"{like}\"");
        }

        return elements;
    }

    public IEnumerable<ArtElement> Children()
    {
        // Children inherited from a model get this element's colours too, so the same shapes can
        // be reused in another palette.
        Color[] colors = Colors("colors");
        return Inner.Select(child => new ArtElement(file, child, null, colors));
    }

    public string? Text(string name)
    {
        // Noted even when the attribute is absent, since this is how RejectUnread learns which
        // names exist.
        read.Add(name);
        return xml.Attribute(name)?.Value ?? model?.Text(name);
    }

    public string Required(string name) => Text(name) ?? throw Mistake($"it needs a {name}");

    public bool Flag(string name) => Text(name) == "true";

    public float Number(string name, float fallback = 0) => Text(name) is string text ? ParseNumber(text) : fallback;

    public Vector2 Pair(string name) => Extents(name) switch
    {
        [] => default,
        [var both] => new Vector2(both.Units),
        [var x, var y] => new Vector2(x.Units, y.Units),
        _ => throw Mistake($"{name} takes one or two numbers"),
    };

    public Extent[] Extents(string name) => Array.ConvertAll(Words(name), ParseExtent);

    public Color? Color(string name) => Text(name) is string text ? ParseColor(text) : null;

    public Color[] Colors(string name) => Array.ConvertAll(Words(name), ParseColor);

    /// <summary>Catches misspelt attributes, once all the real ones have been asked for.</summary>
    public void RejectUnread()
    {
        if (xml.Attributes().FirstOrDefault(attribute => !read.Contains(attribute.Name.LocalName)) is XAttribute stray)
            throw Mistake($"<{Kind}> has no attribute \"{stray.Name}\"");
    }

    public FatalException Mistake(string what) => new($"{file}, line {((IXmlLineInfo)xml).LineNumber}: {what}.");

    private static XElement Load(string file)
    {
        try
        {
            // Mistake takes its line number from the information kept here.
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new FatalException($"{file}: {fault.Message}", fault);
        }
    }

    private string[] Words(string name) => Text(name)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    private float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Mistake($"\"{text}\" is not a number");

    /// <summary>
    /// "50%" splits into "50" and an empty rest, which counts as 0 units.
    /// </summary>
    private Extent ParseExtent(string text) => text.Split('%') is [var percent, var units]
        ? new Extent(units.Length == 0 ? 0 : ParseNumber(units), ParseNumber(percent) / 100)
        : new Extent(ParseNumber(text), 0);

    private Color ParseColor(string text)
    {
        // "$1" is index 0. The cast makes characters below '1' huge, so one comparison checks both
        // ends.
        if (text is ['$', var digit] && (uint)(digit - '1') < palette.Length)
            return palette[digit - '1'];

        return Graphics.Color.TryParse(text, out Color color) ? color : throw Mistake($"\"{text}\" is not a colour");
    }
}
