using static SDL.SDL3;

namespace Quelbrin.Desktop;

/// <summary>Measures each frame's time, and holds the frame rate down when the display does not.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private double frameStart = Now;
    private double due = Now;

    /// <summary>Seconds on a steady clock.</summary>
    public static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Waits until the next frame may begin, and returns the seconds since the last one began.</summary>
    /// <param name="displayRate">The refresh rate that frames are synchronised with, or 0 if they are not.</param>
    /// <param name="targetRate">The cap for when they are not.</param>
    public float NextFrame(float displayRate, float targetRate)
    {
        // A driver can promise to synchronise and not do it, so there is always a cap; just above the display's rate it never bites.
        var now = Now;
        due = Math.Max(due + 1 / (displayRate > 0 ? displayRate * 1.05 : Math.Max(1, targetRate)), now);
        if (due > now)
            SDL_DelayPrecise((ulong)((due - now) * NanosecondsPerSecond));

        now = Now;
        var elapsed = (float)(now - frameStart);
        frameStart = now;

        // The display shows frames evenly, however unevenly this thread is woken: motion follows the display.
        return displayRate > 0 && MathF.Abs(elapsed * displayRate - 1) < 0.04f ? 1 / displayRate : elapsed;
    }
}
