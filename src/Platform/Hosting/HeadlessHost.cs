namespace Quelbrin.Platform.Hosting;

/// <summary>Runs an engine with no window, on a given frame time, seed and clock, and feeds it the events that a window would.</summary>
public sealed partial class HeadlessHost : IDrivenHost, IDisposable
{
    private readonly List<string> errors = [];
    private readonly EngineOptions options;
    private readonly Action? start;

    /// <param name="start">Creates the game's first objects; it runs again at every restart.</param>
    public HeadlessHost(Action? start = null, EngineOptions? options = null, DateTime? now = null)
    {
        this.start = start;
        this.options = (options ?? new()) with { LocalTime = () => Now, OpenAddress = OpenedAddresses.Add };
        Now = now ?? new DateTime(2026, 3, 2, 10, 0, 0);
        Log.Written += Record;
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Engine Engine { get; private set; } = null!;

    /// <summary>The device's clock. It runs with the frames, and may be set.</summary>
    public DateTime Now { get; set; }

    public float FrameTime { get; set; } = 1 / 60f;

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Raised before each frame runs, so that a benchmark can time it with its drawing.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame has run, where a host with a screen would draw it.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameTime);
    }

    /// <summary>Runs a single frame of any length.</summary>
    public void StepBy(float seconds)
    {
        Stepping?.Invoke();
        Now = Now.AddSeconds(seconds);
        Engine.RunFrame(seconds);
        Stepped?.Invoke();
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until the condition holds; false if it still does not after <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Posts an event and runs the frame that delivers it.</summary>
    public void Send(in InputEvent input)
    {
        Engine.Post(input);
        Step();
    }

    /// <summary>Quits, lets time pass, and starts again on the same store.</summary>
    public void Restart(TimeSpan after = default)
    {
        Engine.Dispose();
        Now += after;
        Launch();
    }

    /// <summary>Hands over the errors logged since the last call.</summary>
    public string[] TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    /// <summary>Quits, and throws if an error was logged that nobody took.</summary>
    public void Dispose()
    {
        Engine?.Dispose();
        Log.Written -= Record;
        if (TakeErrors() is [_, ..] unexpected)
            throw new InvalidOperationException($"The game logged {unexpected.Length} error(s):\n{string.Join('\n', unexpected.Take(3))}");
    }

    private void Launch()
    {
        // Each run of the game draws its own numbers, as it would on a real machine.
        Engine = new Engine(options with { Seed = Engine is null ? options.Seed : Engine.Random.Next() });
        start?.Invoke();
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        lock (errors)
            errors.Add(message);
    }
}
