using System.Diagnostics;
using Quelbrin.Desktop;
using Quelbrin.Platform.Graphics.Rendering;
using static SDL.SDL3;

namespace Quelbrin.Playtest.Bench;

/// <summary>
/// A real window that shows every frame of a headless host through the game's own renderer, as the program would, and times each.
/// </summary>
public sealed class TimedWindow : IDisposable
{
    private readonly GameWindow window = new();
    private readonly FrameComposer composer;
    private HeadlessHost? host;
    private long start;
    private long bytes;

    /// <param name="cacheFolder">The art cache, which a benchmark may fill or empty first.</param>
    public TimedWindow(string cacheFolder)
    {
        composer = new FrameComposer(window.Graphics, new ArtCache(cacheFolder));
        composer.Prepare(window.PixelSize);
    }

    /// <summary>Hand this to the engine, as the program does, so that it can ask for art ahead of time.</summary>
    public Action<Sprite, float> Preload => composer.Preload;

    /// <summary>Whether each frame's draw list is shown a second time, to time the drawing alone.</summary>
    public bool Replays { get; set; }

    /// <summary>Whether frames are noted in <see cref="Frames"/>; they are shown either way.</summary>
    public bool Records { get; set; } = true;

    public List<FrameSample> Frames { get; } = [];

    public void Watch(HeadlessHost watched)
    {
        Forget();
        host = watched;
        host.Stepping += Begin;
        host.Stepped += End;
    }

    public void Forget()
    {
        if (host is null)
            return;
        host.Stepping -= Begin;
        host.Stepped -= End;
        host = null;
    }

    public void Dispose()
    {
        Forget();
        composer.Dispose();
        window.Dispose();
    }

    private void Begin()
    {
        start = Stopwatch.GetTimestamp();
        bytes = GC.GetAllocatedBytesForCurrentThread();
    }

    private void End()
    {
        SDL_PumpEvents();
        var list = composer.Compose(Engine.Current, window.PixelSize, Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
        if (list is not null)
            window.Graphics.Show(list);
        var (seconds, allocated) = (Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        if (!Records)
            return;

        // A frame in which a new screen still waits for its pictures shows nothing, and has nothing to replay.
        var replay = 0.0;
        if (Replays && list is not null)
        {
            var again = Stopwatch.GetTimestamp();
            window.Graphics.Show(list);
            replay = Stopwatch.GetElapsedTime(again).TotalSeconds;
        }

        Frames.Add(new FrameSample(seconds, replay, allocated, list?.Batches.Length ?? 0, composer.Missed));
    }
}
