using SkiaSharp;

namespace Mergerie.Workbench.Pictures;

/// <summary>A grid of labelled pictures. It is saved when it is disposed.</summary>
public sealed class ContactSheet(Studio studio, string name, int columns, SKSizeI cell) : IDisposable
{
    private const int LabelHeight = 24;
    private const float LabelSize = 14;

    private static readonly SKColor Ink = new(0xFF2B2433);

    /// <summary>The largest of the game's fonts is the one that has both Latin and Chinese.</summary>
    private static readonly Lazy<SKTypeface> Typeface = new(() => SKTypeface.FromFile(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "font")).MaxBy(file => new FileInfo(file).Length)));

    private readonly List<(string Label, SKImage Picture)> cells = [];

    /// <summary>Adds a cell that shows a template of the game.</summary>
    public void Add(string label, string templatePath, Framing? framing = null) =>
        Add(label, () => Resources.Instantiate(templatePath), framing);

    /// <summary>Adds a cell that shows whatever <paramref name="build"/> puts into a new, empty world.</summary>
    public void Add(string label, Action build, Framing? framing = null)
    {
        framing ??= new Framing();
        GameDriver game = studio.NewGame(new DriverOptions { Width = cell.Width, Height = cell.Height });
        build();
        game.Step(framing.Steps);
        Tripod.SetUp(framing);
        AddScreen(label);
        studio.EndGame();
    }

    /// <summary>Adds a cell that shows the running game through its own cameras, with its UI.</summary>
    public void AddScreen(string label) => cells.Add((label, studio.Photograph(cell.Width, cell.Height)));

    public void Dispose()
    {
        if (cells.Count == 0)
            return;

        int rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, cells.Count) * cell.Width, rows * RowHeight));
        surface.Canvas.Clear(SKColors.White);
        for (int i = 0; i < cells.Count; i++)
            Paint(surface.Canvas, new(i % columns * cell.Width, i / columns * RowHeight), cells[i].Label, cells[i].Picture);

        using SKImage sheet = surface.Snapshot();
        studio.Save(name, sheet);
        cells.ForEach(entry => entry.Picture.Dispose());
    }

    private int RowHeight => cell.Height + LabelHeight;

    private void Paint(SKCanvas canvas, SKPoint corner, string label, SKImage picture)
    {
        using var font = new SKFont(Typeface.Value, LabelSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        Sky.Paint(canvas, SKRect.Create(corner, cell));
        canvas.DrawImage(picture, corner, SKSamplingOptions.Default);
        canvas.DrawText(label, corner.X + cell.Width / 2f, corner.Y + RowHeight - LabelSize / 2, SKTextAlign.Center, font, ink);
    }
}
