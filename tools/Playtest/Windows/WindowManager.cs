namespace Quelbrin.Playtest.Windows;

/// <summary>Sends what a close box sends: the virtual screen has no window manager, and xdotool can only destroy a window.</summary>
public static class WindowManager
{
    private const int ClientMessage = 33;

    public static void AskToClose(nint window) => X11.With(display =>
    {
        // An XClientMessageEvent: type, serial, send_event, display, window, message_type, format, data. An XEvent is 24 words long.
        nint[] message = [ClientMessage, 0, 1, display, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"), .. new nint[16]];
        return X11.XSendEvent(display, window, propagate: false, mask: 0, message) != 0
            ? true
            : throw new InvalidOperationException($"The window {window} cannot be asked to close.");

        nint Atom(string name) => X11.XInternAtom(display, name, onlyIfExists: false);
    });
}
