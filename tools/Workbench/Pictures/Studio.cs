using System.Runtime.InteropServices;
using Mergerie.Core;
using Mergerie.Desktop.Platform;
using SkiaSharp;

namespace Mergerie.Workbench.Pictures;

/// <summary>Where pictures are taken: it starts games without a window, and saves what they show as PNG files.</summary>
public sealed class Studio(string folder, string language) : IDisposable
{
    private readonly GameWindow window = new(new WindowSize(WindowSize.Smallest, WindowSize.Smallest), hidden: true);
    private GameDriver? game;

    /// <summary>"cn" or "en".</summary>
    public string Language => language;

    /// <summary>Ends the last game and starts another, in the studio's language. The studio disposes of it.</summary>
    public GameDriver NewGame(DriverOptions? options = null) => Begin(options, ready => new GameDriver(ready));

    /// <summary>Like <see cref="NewGame"/>, for <see cref="GameDriver.StartGame"/>.</summary>
    public GameDriver StartGame(DriverOptions? options = null) => Begin(options, GameDriver.StartGame);

    /// <summary>Like <see cref="NewGame"/>, for <see cref="GameDriver.StartZoo"/>.</summary>
    public GameDriver StartZoo(Action<PlayerDataModel>? prepare = null, DriverOptions? options = null) =>
        Begin(options, ready => GameDriver.StartZoo(prepare, ready));

    /// <summary>Starts a grid of labelled cells, which is saved under a name when it is disposed.</summary>
    public ContactSheet NewSheet(string name, int columns = 4, int cellWidth = 320, int cellHeight = 320) =>
        new(this, name, columns, new SKSizeI(cellWidth, cellHeight));

    /// <summary>Saves what the running game shows now, at its own size unless another is given.</summary>
    public void Save(string name, int? width = null, int? height = null)
    {
        using SKImage picture = Photograph(width ?? Screen.Width, height ?? Screen.Height);
        Save(name, picture);
    }

    /// <summary>Where a file that is made here goes.</summary>
    public string PathFor(string fileName) => Path.Combine(Directory.CreateDirectory(folder).FullName, fileName);

    public void Dispose()
    {
        EndGame();
        window.Dispose();
    }

    internal void EndGame()
    {
        game?.Dispose();
        game = null;
    }

    internal SKImage Photograph(int width, int height)
    {
        Display display = Runtime.Current.Display;
        (int oldWidth, int oldHeight) = (display.Width, display.Height);
        display.Resize(width, height);
        display.WorldResolution = 1;
        Texture frame = window.Photograph(Runtime.Current.Draw());
        display.Resize(oldWidth, oldHeight);

        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(frame.Pixels.AsSpan()));
    }

    /// <summary>Saves a picture in front of a sky, which shows wherever nothing was drawn.</summary>
    internal void Save(string name, SKImage picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height));
        Sky.Paint(surface.Canvas, picture.Info.Rect);
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);

        string path = PathFor(name + ".png");
        using SKPixmap pixels = surface.PeekPixels();
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine(path);
    }

    private GameDriver Begin(DriverOptions? options, Func<DriverOptions, GameDriver> start)
    {
        EndGame();
        options ??= new DriverOptions();
        return game = start(options with { Settings = (options.Settings ?? new GameSettings()) with { Language = language } });
    }
}
