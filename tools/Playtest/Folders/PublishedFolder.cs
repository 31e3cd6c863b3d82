using System.Diagnostics;

namespace Quelbrin.Playtest.Folders;

/// <summary>
/// A folder that ./publish made, started as its player would start it: the Linux one as it is, the Windows one under Wine, in a
/// Windows of its own that goes when this does.
/// </summary>
public sealed class PublishedFolder : IDisposable
{
    private static readonly TimeSpan WinePatience = TimeSpan.FromMinutes(3);

    private readonly string? winePrefix;

    public PublishedFolder(string root)
    {
        Root = Path.GetFullPath(root);
        IsWindows = File.Exists(Path.Combine(Root, "Quelbrin.exe"));
        if (!IsWindows && !File.Exists(Path.Combine(Root, "Quelbrin")))
            throw new FolderFault($"{Root} holds no Quelbrin program.");
        if (!IsWindows)
            return;

        if (!Exists("wine"))
            throw new FolderFault($"{Name} is run under Wine, which this machine lacks (Debian's package is wine).");
        winePrefix = Directory.CreateTempSubdirectory("quelbrin-wine-").FullName;
        if (RunQuietly(Wine(["wineboot", "--init"])))
            return;
        Dispose();
        throw new FolderFault($"Wine could not make a Windows for {Name}.");
    }

    public string Root { get; }

    public string Name => Path.GetFileName(Root);

    public bool IsWindows { get; }

    /// <summary>How the program is started on this data folder.</summary>
    public ProcessStartInfo StartOn(string dataFolder)
    {
        var start = IsWindows
            ? Wine([Path.Combine(Root, "Quelbrin.exe"), "--data-dir", "Z:" + dataFolder.Replace('/', '\\')])
            : new ProcessStartInfo(Path.Combine(Root, "Quelbrin"), ["--data-dir", dataFolder]);

        // Nowhere near the folder, as a player who starts it from a menu.
        start.WorkingDirectory = Path.GetTempPath();
        return start;
    }

    public void Dispose()
    {
        if (winePrefix is null)
            return;

        // The prefix's own server, which outlives the program for a few seconds.
        RunQuietly(Wine(["--kill"], program: "wineserver"));
        Directory.Delete(winePrefix, recursive: true);
    }

    private static bool Exists(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    private static bool RunQuietly(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(WinePatience))
            return process.ExitCode == 0;
        process.Kill();
        return false;
    }

    private ProcessStartInfo Wine(string[] arguments, string program = "wine")
    {
        var start = new ProcessStartInfo(program, arguments);
        start.Environment["WINEPREFIX"] = winePrefix;
        start.Environment["WINEDEBUG"] = "-all";

        // No browser engine to offer to download, and no menu entries on the desktop of whoever runs the check.
        start.Environment["WINEDLLOVERRIDES"] = "mshtml,winemenubuilder.exe=";
        return start;
    }
}
