using System.Drawing;
using Quelbrin.Platform.Graphics.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quelbrin.Desktop;

/// <summary>The native window and the renderer that draws in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;

    /// <exception cref="StartupException">There is no display, or nothing on it can draw.</exception>
    public GameWindow(bool hidden = false)
    {
        // Before the driver makes its first texture.
        MallocTuning.Apply();
        SDL_SetAppMetadata("Quelbrin", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "quelbrin");

        // Fingers and the mouse each arrive as themselves, and the click that focuses the window is a click like any other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("Quelbrin cannot open its window, because there is no display.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* created;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer("Quelbrin"u8, Canvas.Width, Canvas.Height, flags, &created, &renderer))
            throw new StartupException($"Quelbrin cannot draw on this display ({SDL_GetError()}).");

        window = created;
        SDL_SetWindowMinimumSize(window, 480, 270);
        Graphics = new SdlGraphics(renderer);
    }

    public SdlGraphics Graphics { get; }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Size(width, height);
        }
    }

    /// <summary>Pixels to a unit of the mouse's coordinates: more than 1 on a dense display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Minimised, or wholly covered on a system that says so.</summary>
    public bool IsOutOfSight =>
        Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Of the display that the window is on; 0 when it is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Pixels icon)
    {
        fixed (byte* bytes = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SdlGraphics.Format, (nint)bytes, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Graphics.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
