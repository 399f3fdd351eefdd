/*
 * Turns a parsed tree of elements into live objects inside the scope component. Build fixes the
 * order: the size, the controllers, the children, the postponed settings, the root's own settings
 * and last the transitions. AddChild does the work for each child and calls itself for the members
 * of a group, while AddChildren descends into components. The list of postponed settings is shared
 * by the whole recursion and is not cleared, so a builder serves for one Build.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Fills one component with what one file describes.</summary>
internal sealed class ComponentBuilder(PackageFolder package, UiComponent scope)
{
    private static readonly Extent WholeFrame = new(Vector2.One, Vector2.Zero);

    /// <summary>Settings that name a sibling, and so wait until all of them are there.</summary>
    private readonly List<(Setting Setting, UiObject Target)> postponed = [];

    public void Build(Element root)
    {
        root.SettingFor(Properties.Size)?.ApplyTo(scope);
        if (scope.Size == Vector2.Zero)
            throw root.Source.Mistake("A component needs a size.");

        // Controllers come before the children, because a condition looks its controllers up in
        // the scope while it is parsed.
        foreach (Element controller in root.All(Element.Controller))
            scope.Add(BuildController(controller));

        AddChildren(scope, root);
        foreach ((Setting setting, UiObject target) in postponed)
            setting.ApplyTo(target);

        Configure(scope, root);
        foreach (Element transition in root.All(Element.Transition))
            scope.Add(TransitionBuilder.Build(transition, scope));
    }

    /// <summary>The objects that an element's "target" names: paths such as "a/b", or else the component itself.</summary>
    public static UiObject[] TargetsOf(Element element, UiObject from) =>
        element.Read<UiObject[]>("target", text => [.. Values.Words(text).Select(path => Follow(path, from))], [from]);

    /// <summary>
    /// Walks one level for each name: "a/b" takes the child a of the start object, then the child b
    /// of a. Each object that is stepped into must be a component.
    /// </summary>
    private static UiObject Follow(string path, UiObject from) => path.Split('/').Aggregate(
        from, (outer, name) => (outer as UiComponent ?? throw new FormatException($"{outer} has no children.")).Child(name));

    private static Controller BuildController(Element element)
    {
        // A count of 3 gives the pages "0", "1" and "2". Without a count, or with 0, the "pages"
        // attribute is required.
        string[] numbered = [.. Enumerable.Range(0, element.Read("count", Values.Whole, 0)).Select(page => $"{page}")];
        var controller = new Controller(element.Name, numbered.Length > 0 ? numbered : Values.Words(element.Require("pages")));
        controller.Index = element.Read("page", controller.Resolve, 0);
        return controller;
    }

    private void AddChildren(UiComponent parent, Element holder)
    {
        foreach (Element element in holder.Widgets)
            AddChild(parent, element, null);

        // Waits until the last child is in, so that each group already has its members.
        parent.WrapGroups();
    }

    private void AddChild(UiComponent parent, Element element, UiGroup? group)
    {
        bool isBuiltIn = Kinds.Has(element.Tag);
        UiObject child = isBuiltIn ? Kinds.Create(element.Tag) : UiPackage.Create(package.ComponentOf(element));
        // Must come before the child is named and added, or the search for a duplicate name would
        // find the child itself.
        Check(element, child, parent);
        child.Name = element.Name;
        parent.Add(child);
        group?.Join(child);
        GiveSize(child, element);
        if (child is UiComponent component)
            AddChildren(component, element);
        // Runs when the inner children are in and before the element's settings are applied.
        if (isBuiltIn)
            (child as UiComponent)?.FinishBuilding();

        Configure(child, element);
        if (child is not UiGroup innerGroup)
            return;

        // Members are added to the group's parent, not to the group, and only joined to it. A
        // group holding a and b thus gives the parent three children: the group, a, b.
        // Element.Children lists them in the same order, so the two must change together.
        foreach (Element member in element.Widgets)
            AddChild(parent, member, innerGroup);
    }

    private static void GiveSize(UiObject child, Element element)
    {
        // A size or an At setting makes a group a frame. A group with At but no size is therefore
        // stretched to WholeFrame below, while one with neither is left alone.
        Setting? size = element.SettingFor(Properties.Size);
        (child as UiGroup)?.IsFrame = (size ?? element.SettingFor(Properties.At)) is not null;
        // A member starts at the origin of its frame, so that it has a place there even if no
        // setting gives it one.
        if (child is not UiGroup { IsFrame: false } && child.Group is not null)
            child.Position = Placement.FrameOrigin(child);
        if (size is not null)
            size.ApplyTo(child);
        else if (child is UiComponent { Url: null } or UiGraph or UiGroup { IsFrame: true } or UiTextInput)
            Placement.Resize(child, WholeFrame);
    }

    private static void Check(Element element, UiObject child, UiComponent parent)
    {
        // Group members are checked against the same parent, so a name must be unique across all
        // groups of a component. Unnamed elements may repeat.
        if (element.Name.Length > 0 && parent.FindChild(element.Name) is not null)
            throw element.Source.Mistake($"The name \"{element.Name}\" is used twice.");
        if (element.Widgets is [var first, ..] && child is not (UiComponent or UiGroup))
            throw first.Source.Mistake($"<{element.Tag}> cannot hold <{first.Tag}>.");
        if (Array.Find(element.Inner, inner => inner.Tag is Element.Controller or Element.Transition) is { } misplaced)
            throw misplaced.Source.Mistake($"<{misplaced.Tag}> belongs directly inside the file's root.");
    }

    private void Configure(UiObject target, Element element)
    {
        foreach (Setting setting in element.Settings)
        {
            // A hole waits for its sibling. A size is skipped because Build or GiveSize has
            // already applied it.
            if (setting.Name == Properties.Hole)
                postponed.Add((setting, target));
            else if (setting.Name != Properties.Size)
                setting.ApplyTo(target);
        }

        PageDriver.Attach(target, element, scope);
        // Overrides follow the element's own settings, so theirs win on the same target. Size is
        // not skipped here, since nothing has applied an override's size before.
        foreach (Element change in element.All(Element.Override))
        {
            foreach (UiObject inner in TargetsOf(change, target))
            {
                foreach (Setting setting in change.Settings)
                    setting.ApplyTo(inner);

                PageDriver.Attach(inner, change, scope);
            }
        }
    }
}
