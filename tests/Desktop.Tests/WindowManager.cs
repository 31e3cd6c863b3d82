using System.Runtime.InteropServices;

namespace Quelbrin.Desktop.Tests;

/// <summary>Sends what a close box sends: the virtual screen has no window manager, and xdotool can only destroy a window.</summary>
public static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void AskToClose(nint window)
    {
        var display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));

        // An XClientMessageEvent: type, serial, send_event, display, window, message_type, format, data. An XEvent is 24 words long.
        nint[] message = [ClientMessage, 0, 1, display, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"), .. new nint[16]];
        Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
        _ = XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, onlyIfExists: false);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
