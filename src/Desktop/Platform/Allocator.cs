using System.Runtime.InteropServices;

namespace Mergerie.Desktop.Platform;

/// <summary>Tunes the C library's allocator for the software renderer.</summary>
internal static partial class Allocator
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Otherwise each frame's working memory goes back to the system, and faulting it in again doubles the frame.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(TrimThreshold, 256 * Megabyte);
            SetOption(MapThreshold, 32 * Megabyte);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library: it has no such settings.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
