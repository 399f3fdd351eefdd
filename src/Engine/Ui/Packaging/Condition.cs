/*
 * Compiles each clause once into a table with one flag for each page of its controller. Holds then
 * only looks up the current index in each table, and all clauses must agree. Pages are resolved at
 * construction, so the controllers must already be in the scope.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>A "when" attribute, such as "mode=main,breed step!=3..7", bound to a component's controllers.</summary>
internal sealed class Condition
{
    private readonly (Controller Controller, bool[] Holds)[] clauses;

    private Condition(string text, UiComponent scope)
    {
        clauses = [.. Values.Words(text).Select(clause => ParseClause(clause, scope))];
    }

    public bool Holds
    {
        get
        {
            foreach ((Controller controller, bool[] holds) in clauses)
            {
                if (!holds[controller.Index])
                    return false;
            }

            return true;
        }
    }

    public static Condition Of(Element element, UiComponent scope) =>
        element.Source.Blame(() => new Condition(element.Require("when"), scope));

    /// <summary>Runs an action whenever one of its controllers turns to another page.</summary>
    public void Watch(Action action)
    {
        foreach ((Controller controller, _) in clauses)
            controller.Changed += action;
    }

    private static (Controller, bool[]) ParseClause(string clause, UiComponent scope)
    {
        if (clause.Split('=') is not [var name, var pages])
            throw new FormatException($"\"{clause}\" should read controller=page.");

        // The split at "=" leaves the "!" on the name: "step!=3..7" gives "step!" and "3..7".
        bool isNegated = name.EndsWith('!');
        Controller controller = scope.ControllerNamed(name.TrimEnd('!'));
        bool[] holds = new bool[controller.Pages.Count];
        Array.Fill(holds, isNegated);
        foreach (string range in pages.Split(','))
        {
            string[] ends = range.Split("..");
            // Both ends are included, hence the + 1. With ten numbered pages, "step!=3..7" starts
            // with all flags true and clears 3 to 7. A single page is its own first and last end.
            holds.AsSpan(controller.Resolve(ends[0])..(controller.Resolve(ends[^1]) + 1)).Fill(!isNegated);
        }

        return (controller, holds);
    }
}
