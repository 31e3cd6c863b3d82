/*
 * Binds the Xlib calls with which OuterWindow measures and photographs a window and WindowManager
 * asks it to close. With lends each piece of work its own connection, so a display pointer must
 * not be kept after the work returns.
 */
using System.Runtime.InteropServices;

namespace Quelbrin.Playtest.Windows;

/// <summary>The few calls of the X server's library that xdotool does not make for us.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    [DllImport(Library)]
    public static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    /// <summary>
    /// Xlib reads a whole XEvent from the array, so it must hold at least 24 words; WindowManager
    /// pads its 8 with 16 zeros.
    /// </summary>
    [DllImport(Library)]
    public static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [DllImport(Library)]
    public static extern bool XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    /// <summary>
    /// Gives 0 on failure; otherwise the caller owns the image, and XDestroyImage frees its pixels
    /// too.
    /// </summary>
    [DllImport(Library)]
    public static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(Library)]
    public static extern int XDestroyImage(nint image);

    /// <summary>Opens the display of DISPLAY for one piece of work.</summary>
    public static T With<T>(Func<nint, T> work)
    {
        var display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
        if (display == 0)
            throw new InvalidOperationException("The X server cannot be reached.");
        try
        {
            return work(display);
        }
        finally
        {
            // Closing also flushes queued requests, so an event from XSendEvent goes out without
            // an XFlush.
            _ = XCloseDisplay(display);
        }
    }
}
