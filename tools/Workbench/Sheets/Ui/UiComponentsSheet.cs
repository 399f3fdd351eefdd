/*
 * Photographs the package's components in two passes: names starting with kit_ share one sheet and
 * get sample content, and the others go twelve to a sheet as created. Both passes sort by height,
 * so a row holds pieces of like height and wastes little room.
 */
using Mergerie.Engine.Ui;
using Mergerie.Workbench.Pictures;

namespace Mergerie.Workbench.Sheets.Ui;

/// <summary>The kit, and then every other component of the package as it is first built.</summary>
public sealed class UiComponentsSheet : Sheet
{
    private const string KitPrefix = "kit_";
    private const int ComponentsToASheet = 12;

    public override void Run(Studio studio)
    {
        ILookup<bool, string> names;
        using (var kit = new Showcase(studio, "ui-kit"))
        {
            // Names are read after the Showcase has added the package. ToLookup runs at once, so
            // the second pass can use its half when the kit sheet is closed.
            names = UiPackage.Names.Order().ToLookup(name => name.StartsWith(KitPrefix, StringComparison.Ordinal));
            foreach (UiComponent piece in names[true].Select(Sample).OrderBy(piece => piece.Height))
                kit.Add(piece.Name, piece);
        }

        // Thirty other components would give sheets 1 to 3, holding 12, 12 and 6.
        foreach ((int index, string[] batch) in names[false].Chunk(ComponentsToASheet).Index())
        {
            using var showcase = new Showcase(studio, $"ui-components-{index + 1}", columns: 4);
            foreach (UiComponent component in batch.Select(Create).OrderBy(component => component.Height))
                showcase.Add(component.Name, component);
        }
    }

    private static UiComponent Create(string name)
    {
        UiComponent component = UiPackage.Create(name);
        component.Name = name;
        return component;
    }

    private static UiComponent Sample(string name)
    {
        UiComponent piece = Create(name);
        string title = name switch
        {
            "kit_badge" => "3",
            "kit_pill" or "kit_amount" => "12480",
            "kit_bubble" => "把两只动物拖到合成台上 Drag two animals here",
            _ => "领取 Claim",
        };
        // Pieces without a child called title are left without text.
        if (piece.Children.Any(child => child.Name == "title"))
            piece.Title = title;
        if (name == "kit_card")
            piece.Icon = "head_raccoon";
        if (piece is UiProgressBar bar)
            bar.Value = 65;
        return piece;
    }
}
