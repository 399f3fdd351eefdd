using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Mergerie.Engine.Painting;

/// <summary>A drawing from an SVG file. Its size is that of its view box.</summary>
internal sealed class Icon : Picture
{
    /// <summary>The SVG reader shares state between documents.</summary>
    private static readonly Lock Reading = new();

    private readonly Lazy<Vector2> size;
    private readonly Lazy<SKSvg> drawing;
    private volatile bool isQueued;

    public Icon(string file)
        : base(Path.GetFileNameWithoutExtension(file))
    {
        size = new Lazy<Vector2>(() => ReadSize(file));
        drawing = new Lazy<SKSvg>(() => ReadDrawing(file));
    }

    public override Vector2 Size => size.Value;

    internal override bool IsReady => !isQueued;

    /// <summary>Reads icons on another thread. Until it has been read, an icon is left out and holds no frame up.</summary>
    public static Task ReadInBackground(Icon[] icons)
    {
        foreach (Icon icon in icons)
            icon.isQueued = true;
        return Task.Run(() => Array.ForEach(icons, icon => icon.ReadAhead()));
    }

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(drawing.Value.Picture);
    }

    /// <summary>Layout asks for the size long before anything is drawn, so this reads the first tag only.</summary>
    private static Vector2 ReadSize(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is ["0", "0", var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new FatalException($"{file}: an icon needs a viewBox that starts at 0 0.");
    }

    private static SKSvg ReadDrawing(string file)
    {
        var svg = new SKSvg();
        try
        {
            lock (Reading)
                svg.Load(file);
            return svg;
        }
        catch (Exception fault) when (fault is XmlException or IOException)
        {
            throw new FatalException($"{file}: {fault.Message}", fault);
        }
    }

    private void ReadAhead()
    {
        try
        {
            _ = drawing.Value;
        }
        catch (FatalException)
        {
            // It is thrown again, on the main thread, when the icon is drawn.
        }

        isQueued = false;
    }
}
