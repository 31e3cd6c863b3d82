using System.Diagnostics;
using Quelbrin.Playtest.Windows;

namespace Quelbrin.Playtest.Folders;

/// <summary>One start of a folder's program, from its window to its exit, watched through that window and its log.</summary>
public sealed class Sitting : IDisposable
{
    /// <summary>Only a game that is stuck takes this long for one step, however slow the machine or Wine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly StreamWriter output;
    private readonly string outputPath;
    private readonly Lock gate = new();
    private OuterWindow? window;

    /// <param name="outputPath">Where what the program prints is kept.</param>
    public Sitting(PublishedFolder folder, string dataFolder, string outputPath)
    {
        this.outputPath = outputPath;
        Log = new GameLog(dataFolder);
        Begins = Log.Lines.Count;
        output = new StreamWriter(outputPath) { AutoFlush = true };
        var start = folder.StartOn(dataFolder);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public GameLog Log { get; }

    /// <summary>The first line of the log that this start wrote.</summary>
    public int Begins { get; }

    /// <summary>Waits for the game's window to show, and gives it the keyboard.</summary>
    public OuterWindow Window
    {
        get
        {
            if (window is null)
            {
                WaitFor("its window to show", () => (window = OuterWindow.Find()) is not null);
                window!.Focus();
            }

            return window;
        }
    }

    /// <summary>Waits until the condition holds, and says so plainly if the program ends first or the wait is too long.</summary>
    public void WaitFor(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition();)
        {
            if (process.HasExited)
                throw new FolderFault($"the program ended with status {ExitCode()} while the check waited for {what} (its output is in {outputPath})");
            if (clock.Elapsed > (patience ?? Patience))
                throw new FolderFault($"the check waited {(int)clock.Elapsed.TotalSeconds} s in vain for {what}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Waits for every one of these log messages to have been written since line <paramref name="from"/>, in any order.</summary>
    public void WaitForLines(string tag, IReadOnlyCollection<string> expected, int from)
    {
        if (expected.Count == 0)
            return;
        WaitFor(string.Join(" and ", expected.Distinct().Select(message => $"\"{message}\"")), () =>
        {
            var left = expected.ToList();
            foreach (var message in Log.Tagged(tag, from))
                left.Remove(message);
            return left.Count == 0;
        });
    }

    /// <summary>Closes the window as its close box does, and waits for the program to end.</summary>
    /// <returns>Its exit status.</returns>
    public int Close()
    {
        WindowManager.AskToClose(Window.Id);
        WaitFor("the program to end", () => process.HasExited);
        return ExitCode();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
        lock (gate)
            output.Dispose();
    }

    private int ExitCode()
    {
        // The output has been read to its end only once this returns.
        process.WaitForExit();
        return process.ExitCode;
    }

    private void Keep(string? line)
    {
        lock (gate)
        {
            if (line is not null)
                output.WriteLine(line);
        }
    }
}
