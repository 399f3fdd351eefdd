using System.Runtime.InteropServices;

namespace Mergerie.Tests.Desktop;

/// <summary>What a real desktop would do for the game, and xdotool does not.</summary>
internal static class DesktopServices
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsInAnEvent = 24;
    private const int LastKey = 255;
    private const int UnicodeSymbols = 0x1000000;

    /// <summary>Sends what a click on a window's close button sends.</summary>
    public static void AskToClose(string displayName, string windowNumber)
    {
        (nint display, nint window) = (XOpenDisplay(displayName), nint.Parse(windowNumber));
        var message = new nint[WordsInAnEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        XCloseDisplay(display);
    }

    /// <summary>
    /// Gives characters keys of their own. Left to itself, xdotool lends each a key for a moment, and a program that is slow to
    /// look finds that key blank again.
    /// </summary>
    public static void AddKeys(string displayName, string characters)
    {
        nint display = XOpenDisplay(displayName);
        nint[] symbols = [.. characters.Select(character => UnicodeSymbols + character)];
        Assert.Equal(0, XChangeKeyboardMapping(display, LastKey + 1 - symbols.Length, 1, symbols, symbols.Length));
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern int XChangeKeyboardMapping(nint display, int firstKey, int symbolsPerKey, nint[] symbols, int keys);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfItExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
