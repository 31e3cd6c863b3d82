using System.Diagnostics;
using System.Text.Json;

namespace Quelbrin.Playtest.Crashes;

/// <summary>A <see cref="Shopper"/> in a process of its own, and what its journal has said so far.</summary>
public sealed class Victim : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Timer watchdog;
    private bool isDoomed;

    public Victim(Outing outing)
    {
        string[] arguments = [typeof(Victim).Assembly.Location, "crash", "--victim", JsonSerializer.Serialize(outing)];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        watchdog = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
    }

    /// <summary>The profile of the last frame that was shown, if any was.</summary>
    public ProfileSnapshot? Shown { get; private set; }

    /// <summary>The profile of a later frame that was finished but not shown, and may or may not have been committed.</summary>
    public ProfileSnapshot? Unshown { get; private set; }

    public List<IDScene> Trades { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>Reads the journal up to the next entry of one kind; false if it comes to rest or ends first.</summary>
    public bool ReadUntil(Entry wanted)
    {
        while (Read() is { } entry)
        {
            if (entry == wanted || entry == Entry.Resting)
                return entry == wanted;
        }

        return false;
    }

    /// <summary>Sends SIGKILL, unless the fuse was quicker, and reads the rest of the journal.</summary>
    public void KillAfter(TimeSpan delay)
    {
        if (process.WaitForExit(delay) && !isDoomed)
            Faults.Add($"The game hung or ended by itself, with status {process.ExitCode}.");

        process.Kill();
        process.WaitForExit();

        // What follows the last line break was cut off by the kill.
        foreach (var line in process.StandardOutput.ReadToEnd().Split('\n')[..^1])
            Note(line);
    }

    public void Dispose()
    {
        watchdog.Dispose();
        process.Kill();
        process.Dispose();
    }

    private Entry? Read() => process.StandardOutput.ReadLine() is { } line ? Note(line) : null;

    private Entry Note(string line)
    {
        var words = line.TrimEnd('\r').Split(' ', 2);
        var entry = Enum.Parse<Entry>(words[0]);
        switch (entry)
        {
            case Entry.Finished:
                Unshown = ProfileSnapshot.Parse(words[1]);
                break;
            case Entry.Shown:
                (Shown, Unshown) = (Unshown, null);
                break;
            case Entry.Traded:
                Trades.Add(Enum.Parse<IDScene>(words[1]));
                break;
            case Entry.Doomed:
                isDoomed = true;
                break;
            case Entry.Fault:
                Faults.Add(words[1]);
                break;
        }

        return entry;
    }
}
