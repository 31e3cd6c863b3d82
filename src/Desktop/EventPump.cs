/*
 * Drains SDL's event queue once a frame and posts what the game can use to the engine. Deliver
 * hands each event to Handle, which sorts it by type and passes keys and fingers to helpers of
 * their own; pointer positions go through a Letterbox, from window pixels to the canvas. A request
 * to close and F11 are dealt with here and not posted.
 */
using Quelbrin.Platform.Graphics.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Quelbrin.Desktop;

/// <summary>Turns SDL's events into the engine's, one for one and in order, so that the quickest click is not lost.</summary>
internal sealed unsafe class EventPump(GameWindow window, Engine engine)
{
    /// <summary>The fingers on the glass; one's pointer number is its index plus 1. A lifted finger leaves a gap for the next.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    /// <summary>
    /// Once set it stays set; the events queued behind the request are still delivered, and the
    /// host's loop ends at its next check.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until there is an event, or for the given time.</summary>
    public static void Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    // Keys go by their place on the keyboard, so that the clusters under the left hand hold together in every layout.
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_5 => Key.D1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_5 => Key.D1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_W => Key.W,
        _ => Key.None,
    };

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                engine.Post(InputEvent.FocusLost);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                engine.Post(InputEvent.FocusGained);
                break;
            // The condition covers both cases. A held key makes SDL repeat its key-down, and
            // without this the engine would see many presses for one release.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                HandleKey(e.key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                engine.Post(InputEvent.PointerMove(MouseAt(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                engine.Post(new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, MouseAt(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both directions share one number: y = 1 gives 1, while x = 1 gives -1, so
                // scrolling right counts as scrolling down.
                engine.Post(InputEvent.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x));
                break;
            case SDL_EVENT_FINGER_DOWN:
                HandleFinger(InputKind.PointerDown, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                HandleFinger(InputKind.PointerMove, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                HandleFinger(InputKind.PointerUp, e.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                HandleFinger(InputKind.PointerCancel, e.tfinger);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        // The release of F11 falls through to KeyAt, which answers None, so it posts nothing.
        if (e.scancode == SDL_SCANCODE_F11 && e.down)
            window.ToggleFullScreen();
        else if (KeyAt(e.scancode) is not Key.None and var key)
            engine.Post(e.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private void HandleFinger(InputKind kind, in SDL_TouchFingerEvent e)
    {
        var index = fingers.IndexOf(e.fingerID);
        if (index < 0)
        {
            // A move, lift or cancel of a finger that holds no slot is dropped; only a touch takes
            // one.
            if (kind != InputKind.PointerDown)
                return;
            // With A and B down as pointers 1 and 2, lifting A leaves [null, B]. The next finger
            // takes index 0 and becomes pointer 1, and B stays 2.
            if (!fingers.Contains(null))
                fingers.Add(null);
            index = fingers.IndexOf(null);
        }

        // The slot is emptied here, but index still gives the closing event the pointer number
        // that its touch had.
        fingers[index] = kind is InputKind.PointerUp or InputKind.PointerCancel ? null : e.fingerID;
        var size = window.PixelSize;
        // SDL gives a finger's place as a fraction of the window: 0.5 across 1920 pixels is pixel
        // 960.
        engine.Post(new InputEvent(kind, new Letterbox(size).ToCanvas(new Vector2(e.x * size.Width, e.y * size.Height)), index + 1));
    }

    /// <summary>
    /// The mouse comes in window units, so at a density of 2 the point (100, 50) is pixel (200,
    /// 100).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new Letterbox(window.PixelSize).ToCanvas(new Vector2(x, y) * window.PixelDensity);
}
