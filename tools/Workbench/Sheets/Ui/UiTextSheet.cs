/*
 * Photographs text on two sheets. The first shows the library's styles on one sample line, then
 * two marked-up paragraphs, Chinese and English, in fixed boxes. The second stands a sign in a
 * scene twice under one framing, so that FacesCamera is the one difference between its pictures.
 */
using Mergerie.Content;
using Mergerie.Engine.Painting;
using Mergerie.Engine.Ui;
using Mergerie.Workbench.Pictures;

namespace Mergerie.Workbench.Sheets.Ui;

/// <summary>Every text style in both languages, wrapping, shrinking, markup, and text in the world.</summary>
public sealed class UiTextSheet : Sheet
{
    private static readonly string[] Paragraphs =
    [
        "把[color=#FF9900]长颈鹿[/color]和[color=#FF9900]浣熊[/color]放上合成台，就有机会得到全新的动物（最高3星）！每分钟可以赚到360金币。",
        "Put a [color=#FF9900]giraffe[/color] and a [color=#FF9900]raccoon[/color] "
            + "on the platform for a brand-new animal, worth 360 coins a minute!",
    ];

    public override void Run(Studio studio)
    {
        using (var showcase = new Showcase(studio, "ui-text"))
        {
            foreach ((string name, TextStyle style) in Art.Library.TextStyles)
                showcase.Add(name, new UiText { Style = style, Text = "合成 Merge 1.2K" });
            foreach (string paragraph in Paragraphs)
            {
                // The with expression makes a changed copy, so the library's own style keeps its
                // alignment.
                foreach (TextAlign align in Enum.GetValues<TextAlign>())
                    showcase.Add($"{align}", Boxed(paragraph, TextStyles.Get("body") with { Align = align }, 130));
                // The box is 60 high against 130 for the aligned ones, to leave the paragraph too
                // little room and make Shrink act.
                showcase.Add("shrunk", Boxed(paragraph, TextStyles.Get("hint") with { Shrink = true }, 60));
            }
        }

        using ContactSheet world = studio.NewSheet("ui-text-in-the-world", columns: 2);
        var framing = new Framing { Bounds = Bounds.Around(new Vector3(0, 2, 0), new Vector3(6, 4, 2)) };
        world.Add("upright", () => Sign(facesCamera: false), framing);
        world.Add("facing the camera", () => Sign(facesCamera: true), framing);
    }

    private static void Sign(bool facesCamera) =>
        new SceneObject("sign") { Position = new Vector3(0, 2, 0), Euler = new Vector3(0, 180, 0) }
            .Add(new WorldText("解锁 1.2K", Art.SignStyle(1.5f)) { FacesCamera = facesCamera });

    private static UiComponent Boxed(string text, TextStyle style, float height)
    {
        var size = new Vector2(560, height);
        var frame = new UiComponent { Size = size };
        frame.Add(new UiGraph { Color = 0xFFF6E3, Size = size });
        // With no growth the text keeps the box's size, so it has to wrap or shrink inside 560
        // units instead of widening.
        frame.Add(new UiText { Growth = TextGrowth.None, Style = style, Size = size, Text = text });
        return frame;
    }
}
