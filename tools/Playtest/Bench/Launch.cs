using System.Diagnostics;

namespace Quelbrin.Playtest.Bench;

/// <summary>
/// What a process of its own reported: the seconds from its start to the moment it was ready, its peak memory, and any name=value lines.
/// </summary>
public sealed record Launch(double Seconds, long PeakBytes, IReadOnlyDictionary<string, string> Said)
{
    private const string AudioDriver = "SDL_AUDIO_DRIVER";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>Starts this tool again as <c>bench --child</c> with these arguments, and waits for it to end.</summary>
    public static Launch Of(params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet", [typeof(Launch).Assembly.Location, "bench", "--child", .. arguments])
        {
            RedirectStandardOutput = true,
        };

        // The program plays its sound as on a machine with speakers, but into nothing, unless a device is chosen outside.
        if (Environment.GetEnvironmentVariable(AudioDriver) is null)
            start.Environment[AudioDriver] = "dummy";
        using var process = Process.Start(start)!;
        using var watchdog = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        double? ready = null;
        long peak = 0;
        var said = new Dictionary<string, string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Child.Ready)
                ready ??= watch.Elapsed.TotalSeconds;
            else if (line.StartsWith(Child.Peak, StringComparison.Ordinal))
                peak = long.Parse(line[Child.Peak.Length..]);
            else if (line.Split('=') is [var name, var value])
                said[name] = value;
            else
                Console.WriteLine(line);
        }

        process.WaitForExit();
        return process.ExitCode == 0 && ready is { } seconds
            ? new Launch(seconds, peak, said)
            : throw new InvalidOperationException($"bench --child {string.Join(' ', arguments)} ended with status {process.ExitCode}.");
    }
}
