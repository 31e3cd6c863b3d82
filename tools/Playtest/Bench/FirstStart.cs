using System.Diagnostics;

namespace Quelbrin.Playtest.Bench;

/// <summary>
/// The program that <c>./run</c> starts, as a new player first starts it: on an empty data folder, with its sound going to a file, and
/// watched from outside for a minute, in which it renders all its sound for the first time.
/// </summary>
public static class FirstStart
{
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(0.1);

    /// <summary>The most memory that the program held in its first minute, as the system counts it.</summary>
    /// <param name="folder">An empty folder for its data and the sound that it plays.</param>
    public static long PeakBytes(string folder)
    {
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo("dotnet", [ProgramPath(), "--data-dir", Path.Combine(folder, "data")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(folder, "sound.raw");
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        // The peak is the system's own count, read until the last moment.
        var (watch, peak) = (Stopwatch.StartNew(), 0L);
        try
        {
            while (watch.Elapsed < Watched && !process.HasExited)
            {
                peak = Math.Max(peak, ProcessStatus.Bytes($"{process.Id}", "VmHWM") ?? 0);
                Thread.Sleep(Every);
            }
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        return watch.Elapsed >= Watched
            ? peak
            : throw new InvalidOperationException($"The program ended with status {process.ExitCode} in its first minute.");
    }

    /// <summary>The program beside this tool's own build: artifacts/bin/Desktop beside artifacts/bin/Playtest.</summary>
    private static string ProgramPath()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var path = Path.Combine(configuration.Parent!.Parent!.FullName, "Desktop", configuration.Name, "Quelbrin.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException("The program has not been built beside this tool.", path);
    }
}
