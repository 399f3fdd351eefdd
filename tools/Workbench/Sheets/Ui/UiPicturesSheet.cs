/*
 * Photographs the art library's pictures on two sheets: icons at their own size, then the other
 * skins with a set of drawing effects after them. IsIcon splits the library, so a picture lands on
 * one sheet or the other. The icon sheet is closed before the skin sheet starts its own game.
 */
using Mergerie.Content;
using Mergerie.Engine.Painting;
using Mergerie.Engine.Ui;
using Mergerie.Workbench.Pictures;

namespace Mergerie.Workbench.Sheets.Ui;

/// <summary>Every skin and icon, and what the canvas can do to one.</summary>
public sealed class UiPicturesSheet : Sheet
{
    private const float IconSize = 128;
    private const float LongestSide = 290;

    public override void Run(Studio studio)
    {
        using (var icons = new Showcase(studio, "ui-icons"))
        {
            foreach (Picture icon in Art.Library.Pictures.Values.Where(IsIcon))
                icons.Add(icon.Name, Image(icon.Name));
        }

        using var skins = new Showcase(studio, "ui-skins", columns: 4);
        // The limit works on each axis alone: a 600 by 100 skin is shown at 290 by 100, not in
        // proportion.
        foreach (Picture skin in Art.Library.Pictures.Values.Where(picture => !IsIcon(picture)).OrderBy(skin => skin.Size.Y))
            skins.Add(skin.Name, new UiImage { Picture = skin.Name, Size = Vector2.Min(skin.Size, new Vector2(LongestSide)) });
        AddEffects(skins);
    }

    /// <summary>
    /// The logo counts as an icon whatever its size.
    /// </summary>
    private static bool IsIcon(Picture picture) => picture.Size == new Vector2(IconSize) || picture.Name == "logo";

    private static UiImage Image(string name, Fill fill = default) => new()
    {
        Picture = name,
        Size = Art.Library.Pictures[name].Size,
        FillMethod = fill.Method,
        FillAmount = fill.Amount,
        FillReversed = fill.Reversed,
    };

    private static void AddEffects(Showcase showcase)
    {
        // Enum.GetValues sorts by value, so the range leaves out the lowest method. Each of the
        // rest is shown 70% filled, then again from the other end.
        foreach (FillMethod method in Enum.GetValues<FillMethod>()[1..])
        {
            showcase.Add($"{method}", Image("coin", new Fill(method, 0.7f)));
            showcase.Add("reversed", Image("coin", new Fill(method, 0.7f, Reversed: true)));
        }

        var size = new Vector2(IconSize, 90);
        showcase.Add("greyed", new UiImage { Picture = "button_blue", Size = size, Greyed = true });
        showcase.Add("turned", new UiImage { Picture = "button_blue", Size = size, Rotation = 12 });
        showcase.Add("rounded", new UiGraph { Size = size, Shape = new Shape(0xFF8A70, 24, false, Color.White, 4) });
        showcase.Add("ellipse", new UiGraph { Size = size, Shape = new Shape(0x6FD0FF, 0, true, Color.White, 4) });
        showcase.Add("round hole", Holed(new Shape(Color.Clear, Ellipse: true)));
        showcase.Add("rounded hole", Holed(new Shape(Color.Clear, Radius: 18)));
    }

    private static UiComponent Holed(Shape shape)
    {
        var frame = new UiComponent { Size = new Vector2(IconSize) };
        var hole = new UiGraph { Shape = shape, Position = new Vector2(20), Size = new Vector2(88) };
        // The same graph is both the shade's hole and a child of the frame, so its position and
        // size set where the cut falls. At 20 with a size of 88, it leaves 20 on each side of the
        // 128 frame.
        frame.Add(new UiGraph { Color = Color.Black.WithAlpha(0.6f), Size = frame.Size, Hole = hole });
        frame.Add(hole);
        return frame;
    }
}
