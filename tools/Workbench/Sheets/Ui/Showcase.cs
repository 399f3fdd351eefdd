/*
 * Sets widgets from left to right on the UI root, starting a new row at the right edge and a new
 * page at the bottom. Add places a widget and its caption at the pen; TurnPage waits, photographs
 * the screen into the contact sheet, disposes the page's widgets and puts the pen back at the
 * margin. Callers must dispose a Showcase, because that photographs the last, part-filled page
 * before the sheet closes.
 */
using Mergerie.Content;
using Mergerie.Engine.Painting;
using Mergerie.Engine.Ui;
using Mergerie.Workbench.Pictures;

namespace Mergerie.Workbench.Sheets.Ui;

/// <summary>Sets widgets out in rows with their names under them, page after page, at one pixel to a unit.</summary>
internal sealed class Showcase : IDisposable
{
    private const float Gap = 16;
    private const float CaptionHeight = 22;
    private const float SettleSeconds = 0.6f;

    private static readonly Color Backdrop = 0x86B9A4;
    private static readonly TextStyle Caption = new() { Font = Art.RegularFont, Size = 14, Color = 0x2B2433 };

    private readonly ContactSheet sheet;
    private readonly GameDriver game;
    private readonly List<UiObject> onPage = [];
    private Vector2 pen = new(Gap);
    private float rowHeight;

    public Showcase(Studio studio, string name, int columns = 3)
    {
        sheet = studio.NewSheet(name, columns, (int)UiRoot.PageSize.X, (int)UiRoot.PageSize.Y);
        game = NewGame(studio);
        UiRoot.Current.Add(new UiGraph { Color = Backdrop, Size = UiRoot.PageSize });
    }

    /// <summary>An empty game with the package and the studio's language.</summary>
    public static GameDriver NewGame(Studio studio)
    {
        GameDriver game = studio.NewGame();
        UiPackage.Add("lumo/NoCutDown");
        UiStrings.Use($"lumoLanguage/lan_{studio.Language}");
        return game;
    }

    public void Add(string caption, UiObject widget)
    {
        var label = new UiText { Style = Caption, Text = caption };
        var room = new Vector2(Math.Max(widget.Width, label.Width), widget.Height + CaptionHeight);
        // The rowHeight test stops a widget wider than the page from leaving an empty row behind
        // it.
        if (pen.X + room.X > UiRoot.PageSize.X && rowHeight > 0)
            (pen, rowHeight) = (new Vector2(Gap, pen.Y + rowHeight + Gap), 0);
        if (pen.Y + room.Y > UiRoot.PageSize.Y)
            TurnPage();

        // A whole page goes without its margin.
        Show(widget, Vector2.Max(Vector2.Zero, Vector2.Min(pen, UiRoot.PageSize - widget.Size)));
        // A widget 100 tall at pen height 16 takes 122 with its caption, so the caption starts at
        // 116. On a widget that overruns the page, the caption moves up to the bottom edge and
        // overlaps it.
        Show(label, pen with { Y = Math.Min(pen.Y + room.Y, UiRoot.PageSize.Y) - CaptionHeight });
        pen.X += room.X + Gap;
        rowHeight = Math.Max(rowHeight, room.Y);
    }

    public void Dispose()
    {
        TurnPage();
        sheet.Dispose();
    }

    private void Show(UiObject widget, Vector2 topLeft)
    {
        UiRoot.Current.Add(widget);
        widget.TopLeft = topLeft;
        onPage.Add(widget);
    }

    private void TurnPage()
    {
        if (onPage.Count > 0)
        {
            game.Wait(SettleSeconds);
            sheet.AddScreen("");
        }

        // The backdrop is not in onPage, so it stays for the next page.
        onPage.ForEach(widget => widget.Dispose());
        onPage.Clear();
        (pen, rowHeight) = (new Vector2(Gap), 0);
    }
}
