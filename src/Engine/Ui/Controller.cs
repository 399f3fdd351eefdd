/*
 * Holds a fixed list of page names and the index of the current one, which starts at 0. A change
 * of page, by index or by name, ends in the Index setter, which checks the range, stores the value
 * and raises Changed. Conditions subscribe to that event and look the index up again.
 */
namespace Mergerie.Engine.Ui;

/// <summary>A component's switch between named pages, which decide what its children show.</summary>
public sealed class Controller
{
    private readonly string[] pages;

    internal Controller(string name, string[] pages)
    {
        Name = name;
        this.pages = pages;
    }

    public event Action? Changed;

    public string Name { get; }

    public IReadOnlyList<string> Pages => pages;

    public int Index
    {
        get;
        set
        {
            if (value == field)
                return;
            if (value < 0 || value >= pages.Length)
                throw NoSuchPage(value.ToString());

            // Stored before the event is raised, so that handlers read the new page.
            field = value;
            Changed?.Invoke();
        }
    }

    public string Page
    {
        get => pages[Index];
        set => Index = HasPage(value) ? Array.IndexOf(pages, value) : throw NoSuchPage(value);
    }

    public bool HasPage(string page) => pages.Contains(page);

    /// <summary>The index of the page with this name or, failing that, this number.</summary>
    internal int Resolve(string page)
    {
        // A name wins over a number: with the pages "1" and "0", the text "1" gives index 0.
        if (HasPage(page))
            return Array.IndexOf(pages, page);

        return int.TryParse(page, out int index) && index >= 0 && index < pages.Length ? index : throw NoSuchPage(page);
    }

    private ArgumentException NoSuchPage(string page) =>
        new($"The controller \"{Name}\" has no page \"{page}\", only: {string.Join(' ', pages)}.");
}
