using System.Collections.Concurrent;
using System.Diagnostics;
using Quelbrin.Playtest.Windows;

namespace Quelbrin.Desktop.Tests;

/// <summary>
/// The program's own entry point, running freely on a thread of its own. A test may look at the game between its frames, as a player
/// looks at the screen, but acts only through the X server.
/// </summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>Only a game that is stuck takes this long, however slow the machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly ConcurrentQueue<Task> questions = [];
    private readonly Task<int> main;
    private readonly string window;

    public RunningProgram(string dataFolder)
    {
        Log.Written += ListenToFrames;
        string[] arguments = ["--data-dir", dataFolder];
        main = Task.Factory.StartNew(
            () => (int)typeof(DesktopHost).Assembly.EntryPoint!.Invoke(null, [arguments])!, TaskCreationOptions.LongRunning);
        Ask(() => true);
        window = Xdotool.Run("search --sync --onlyvisible --name ^Quelbrin$").Trim();
        Xdotool.Run($"windowfocus {window}");
    }

    /// <summary>Answers a question on the game's thread, at the end of its next frame.</summary>
    public T Ask<T>(Func<T> question)
    {
        var answer = new Task<T>(question);
        questions.Enqueue(answer);
        Assert.True(Task.WaitAny([answer, main], Patience) == 0, $"The game has stopped. {main.Exception}");
        return answer.Result;
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !Ask(condition);)
        {
            if (clock.Elapsed > Patience)
                Assert.Fail($"Still waiting. On show: {Ask(() => string.Join(" | ", OnShow.Texts))}");
        }
    }

    /// <summary>Waits for a control to be in reach, enabled and in its place, and clicks it once.</summary>
    public void Click(string captionOrName)
    {
        var place = Vector2.NaN;
        WaitUntil(() =>
        {
            var before = place;
            place = OnShow.FindControl(captionOrName) is { } control && control.TryGet<Button>() is not { Interactable: false }
                ? HitTest.CentreOf(control)
                : Vector2.NaN;

            // Some controls bob for ever, so nearly still is enough.
            return Vector2.Distance(before, place) < 100 * GameTime.UnscaledDelta;
        });
        Do($"mousemove --window {window} {Xdotool.PixelOf(place)} click 1");
    }

    /// <summary>Runs an xdotool command, and waits for a frame that began after it.</summary>
    public void Do(string command)
    {
        Xdotool.Run(command);
        Ask(() => true);
        Ask(() => true);
    }

    /// <summary>Closes the window as its close box does.</summary>
    /// <returns>The program's exit status.</returns>
    public int CloseWindow()
    {
        WindowManager.AskToClose(nint.Parse(window));
        Assert.True(main.Wait(Patience), "The program does not end.");
        return main.Result;
    }

    public void Dispose()
    {
        Log.Written -= ListenToFrames;
        if (!main.IsCompleted)
            CloseWindow();
    }

    /// <summary>The program names its renderer as soon as it has an engine, before the first frame and on the game's thread.</summary>
    private void ListenToFrames(LogLevel level, string message)
    {
        if (!message.StartsWith("Drawing with"))
            return;
        Engine.Current.Committing += () =>
        {
            if (questions.TryDequeue(out var question))
                question.RunSynchronously();
        };
    }
}
