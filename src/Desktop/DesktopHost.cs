using Quelbrin.Game;
using Quelbrin.Platform.Graphics.Rendering;
using static SDL.SDL3;

namespace Quelbrin.Desktop;

/// <summary>Runs an engine in a window. One frame flows one way: events → game → draw list → SDL.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Enough for a minimised game to keep its clocks and retry a failed save.</summary>
    private const int IdleMilliseconds = 250;

    private const int IconSize = 128;

    private readonly GameWindow window;
    private readonly FramePacer pacer = new();
    private readonly EventPump events;
    private readonly FrameComposer composer;
    private readonly AudioDevice? audio;
    private readonly bool isSynchronised;
    private readonly Task trimming;
    private Task<Pixels?>? icon;
    private bool? keepsScreenAwake;

    /// <param name="start">Creates the game's first objects.</param>
    /// <exception cref="StartupException">The window, the settings or the save cannot be opened.</exception>
    public DesktopHost(DataFolder folder, Action start)
    {
        // The tables and the save are read on workers while the window opens: each of the three takes about a tenth of a second.
        QuelbrinGame.Prepare();
        var opening = Task.Run(() => new Engine(new EngineOptions
        {
            ApplicationName = QuelbrinGame.Name,
            Seed = Guid.NewGuid().GetHashCode(),
            OpenAddress = OpenInBrowser,
            PreloadArt = Preload,
        }.In(folder)));
        try
        {
            window = new GameWindow();
        }
        catch
        {
            // One engine runs in a process at a time, so the one opened for a window that failed is closed again.
            Task.WaitAny(opening);
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }

        var cache = new ArtCache(folder.PathOf("cache/art"));
        composer = new FrameComposer(window.Graphics, cache);
        try
        {
            Engine = opening.GetAwaiter().GetResult();
        }
        catch
        {
            composer.Dispose();
            window.Dispose();
            throw;
        }

        audio = AudioDevice.Open(Engine.Mixer, folder.PathOf("cache/sound"));
        events = new EventPump(window, Engine);
        isSynchronised = window.Graphics.TrySynchronise();
        Log.Info($"Drawing with {window.Graphics.DriverName}, {(isSynchronised ? "with" : "without")} vertical sync.");

        icon = Task.Run(() => Sprite.Find("icons/app") is { } sprite ? cache.Get(sprite, IconSize - 2, IconSize - 2) : null);
        trimming = Task.Run(() => cache.Trim());
        composer.Prepare(window.PixelSize);
        Log.Guard(start);

        // The first frame is a long one, as it loads the game. What has been created so far is on show meanwhile.
        Draw();
    }

    public Engine Engine { get; }

    /// <summary>False once the window has been closed or the game has asked to quit.</summary>
    public bool IsRunning => !events.CloseRequested && !Engine.QuitRequested;

    /// <summary>What the latest frame drew; null while a new screen waits for its pictures and the frame before it stays on show.</summary>
    public DrawList? LastFrame { get; private set; }

    /// <summary>Waits for the next frame's turn, runs it and shows it.</summary>
    public void RunFrame()
    {
        if (window.IsOutOfSight)
            EventPump.Wait(IdleMilliseconds);

        // The wait comes before the events are read, so that it never delays the answer to a key.
        var seconds = pacer.NextFrame(isSynchronised ? window.RefreshRate : 0, Engine.TargetFrameRate);
        events.Deliver();
        Engine.RunFrame(seconds);
        UpdateWindow();
        if (!window.IsOutOfSight)
            Draw();
    }

    public void Dispose()
    {
        // Both write to the art cache, which must be left alone once the host is gone.
        Task.WaitAny([Task.WhenAll(icon ?? Task.CompletedTask, trimming)], TimeSpan.FromSeconds(10));
        Engine.Dispose();
        audio?.Dispose();
        composer.Dispose();
        window.Dispose();
    }

    private static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warn("No browser could be opened.");
    }

    // The engine, made on a worker, is handed this before the composer exists; nothing asks for art until the game starts.
    private void Preload(Sprite sprite, float scale) => composer.Preload(sprite, scale);

    private void Draw()
    {
        LastFrame = composer.Compose(Engine, window.PixelSize, FramePacer.Now);
        if (LastFrame is not null)
            window.Graphics.Show(LastFrame);
    }

    private void UpdateWindow()
    {
        if (icon is { IsCompletedSuccessfully: true })
        {
            using var pixels = icon.Result;
            icon = null;
            if (pixels is not null)
                window.SetIcon(pixels);
        }

        if (keepsScreenAwake != Engine.KeepsScreenAwake)
        {
            keepsScreenAwake = Engine.KeepsScreenAwake;
            _ = Engine.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
