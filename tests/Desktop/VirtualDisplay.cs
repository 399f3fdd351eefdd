using System.Diagnostics;

namespace Mergerie.Tests.Desktop;

/// <summary>An X server of the tests' own, whose screen can be looked at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1000;
    private const int Height = 800;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mergerie-display-");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>What the screen shows now at a pixel, counted from its top left.</summary>
    public Color ColorAt(int x, int y)
    {
        // The file ends with the pixels, four bytes each.
        using var screen = new BinaryReader(folder.GetFiles()[0].OpenRead());
        screen.BaseStream.Seek(sizeof(int) * ((y - Height) * Width + x), SeekOrigin.End);
        return screen.ReadInt32();
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Process.Start("bash", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
