/*
 * Asks a window to close through Xlib, with a WM_PROTOCOLS message that carries WM_DELETE_WINDOW,
 * so the program can end by itself.
 */
using System.Runtime.InteropServices;

namespace Mergerie.Tests.Desktop;

/// <summary>The one duty of a window manager that xdotool does not take on.</summary>
internal static class WindowManager
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    /// <summary>
    /// Xlib pads its event union to 24 longs, and on 64-bit Linux a long is as wide as an nint.
    /// </summary>
    private const int WordsInAnEvent = 24;

    /// <summary>Sends what a click on a window's close button sends.</summary>
    public static void AskToClose(string displayName, string windowNumber)
    {
        (nint display, nint window) = (XOpenDisplay(displayName), nint.Parse(windowNumber));
        // Word 0 is the type, 4 the window, 5 the message type, 6 the format of 32 bits, and 7 the
        // first item of data.
        var message = new nint[WordsInAnEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing also flushes the queue, which sends the event.
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfItExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
