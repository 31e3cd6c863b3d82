using System.Runtime.InteropServices;

namespace Quelbrin.Playtest.Crashes;

/// <summary>
/// Has the kernel send this process SIGKILL at a given microsecond. A commit takes well under a millisecond, and on a busy machine
/// another process wakes too late to hit it. Only Linux has such a timer; elsewhere this does nothing.
/// </summary>
public sealed class Fuse
{
    private const int MonotonicClock = 1;
    private const int SigKill = 9;

    private readonly nint timer;

    public Fuse()
    {
        // A struct sigevent of 64 bytes: a value of two ints, the signal, and 0 for "notify by signal".
        if (OperatingSystem.IsLinux() && timer_create(MonotonicClock, [0, 0, SigKill, .. new int[13]], out timer) != 0)
            throw new InvalidOperationException("The kernel gave no timer.");

        // The first call of a native function is slow; a time of zero sets nothing off.
        Light(TimeSpan.Zero);
    }

    /// <param name="delay">Less than a second.</param>
    public void Light(TimeSpan delay)
    {
        // A struct itimerspec: the interval and the delay, each in seconds and nanoseconds.
        if (OperatingSystem.IsLinux())
            _ = timer_settime(timer, flags: 0, [0, 0, 0, (nint)delay.TotalNanoseconds], previous: 0);
    }

    [DllImport("librt.so.1")]
    private static extern int timer_create(int clock, int[] notification, out nint timer);

    [DllImport("librt.so.1")]
    private static extern int timer_settime(nint timer, int flags, nint[] times, nint previous);
}
