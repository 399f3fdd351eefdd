/*
 * Works out from the XML alone which controllers, children and transitions a component offers,
 * with their types and indices. MembersOf joins the elements of all layers, base first, so
 * inherited members take the lower indices. Bound picks the ones to offer and Describe types them,
 * going back through KindOf when a child is an instance of another component.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>The members that each component offers its binding class, read without building anything.</summary>
public sealed class PackageOutline(string folder)
{
    private readonly PackageFolder package = PackageFolder.Open(folder);

    /// <summary>In ordinal order.</summary>
    public IEnumerable<string> Components => package.Names;

    /// <summary>The toolkit's class that a component is a kind of.</summary>
    public Type KindOf(string component) => Kinds.TypeOf(package.Layers(component)[0].Tag);

    /// <summary>Its controllers, then its children, then its transitions, each by ascending index.</summary>
    public List<OutlineMember> MembersOf(string component)
    {
        List<Element> layers = package.Layers(component);
        // A layer may expose names that another layer declares, so the lists are merged before any
        // element is looked at.
        HashSet<string> exposed = [.. layers.SelectMany(layer => Values.Words(layer["expose"] ?? ""))];
        List<OutlineMember> members =
        [
            .. Bound(layers.SelectMany(layer => layer.All(Element.Controller)), exposed),
            .. Bound(layers.SelectMany(layer => layer.Children()), exposed),
            .. Bound(layers.SelectMany(layer => layer.All(Element.Transition)), exposed),
        ];

        if (exposed.Except(members.Select(member => member.Name)).FirstOrDefault() is { } missing)
            throw layers[^1].Source.Mistake($"There is no \"{missing}\" to expose.");
        // The three sorts of member share one set of names, so a controller and a child may not be
        // called the same. With no duplicate, FirstOrDefault gives an entry whose key is null and
        // the pattern fails.
        if (members.CountBy(member => member.Name).FirstOrDefault(use => use.Value > 1).Key is { } twice)
            throw layers[^1].Source.Mistake($"The name \"{twice}\" is used twice.");

        return members;
    }

    /// <summary>
    /// Numbering comes before filtering, so an index counts the unbound elements too: if only the
    /// third child is bound, its index is 2.
    /// </summary>
    private IEnumerable<OutlineMember> Bound(IEnumerable<Element> elements, HashSet<string> exposed) => elements
        .Index()
        .Where(entry => entry.Item.IsBound || exposed.Contains(entry.Item.Name))
        .Select(entry => Describe(entry.Item, entry.Index));

    private OutlineMember Describe(Element element, int index) => element.Tag switch
    {
        Element.Controller => new(element.Name, index, typeof(Controller)),
        Element.Transition => new(element.Name, index, typeof(Transition)),
        _ when Kinds.Has(element.Tag) => new(element.Name, index, Kinds.TypeOf(element.Tag)),
        _ => new(element.Name, index, KindOf(package.ComponentOf(element)), element.Tag),
    };
}
