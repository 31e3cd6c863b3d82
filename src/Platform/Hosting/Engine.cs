namespace Quelbrin.Platform.Hosting;

/// <summary>
/// One run of a game. A host posts input, calls <see cref="RunFrame"/> and, if it has a screen, <see cref="Draw"/>.
/// A process holds one engine at a time, on one thread.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private readonly Queue<InputEvent> events = [];
    private readonly ScenePainter scenePainter = new();
    private bool paused;

    /// <exception cref="StartupException">The settings or the save cannot be opened.</exception>
    public Engine(EngineOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("An engine is already running.");
        Settings.Load(AppContext.BaseDirectory, options.Settings);
        Stores.Open(options.Save);
        Options = options;
        Random = new Random(options.Seed);
        LooksRandom = new Random(~options.Seed);
        current = this;
        Services = new OutsideServices(options.DataFolder);
    }

    /// <summary>Raised when a frame's work is done and before it is drawn, and once more on quitting.</summary>
    public event Action? Committing;

    /// <summary>Raised last of all, when every entity is gone.</summary>
    public event Action? Stopped;

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }

    public World World { get; } = new();

    public Mixer Mixer { get; } = new();

    public OutsideServices Services { get; }

    /// <summary>While true, scaled time and all sound stand still, whatever the game does to the time scale meanwhile.</summary>
    public bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = Mixer.IsHeld = value;
    }

    /// <summary>The stream behind <see cref="Rng"/>. A test may put a loaded die in its place.</summary>
    public Random Random { get; set; }

    public int TargetFrameRate { get; internal set; } = 60;

    public bool KeepsScreenAwake { get; internal set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>Once the engine has quit: whether changes were left that could not be saved.</summary>
    public bool LostProgress { get; private set; }

    internal Random LooksRandom { get; }

    internal FrameClock Clock { get; } = new();

    internal KeyStates Keys { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal PointerRouter Pointers { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Whether the mouse (0) or a finger (1 on) is down.</summary>
    public bool IsPointerDown(int pointer) => Pointers.IsHeld(pointer);

    /// <summary>Queues an event for the next frame. None is dropped or merged.</summary>
    public void Post(in InputEvent input) => events.Enqueue(input);

    public void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        World.LoadPendingScene();
        DeliverInput();
        Services.Update();
        Clock.AdvanceScaledTime();
        World.StartNewComponents();
        while (Clock.NextStep())
        {
            World.Run(Callback.Step);
            Physics.Step(Clock.FixedStep);
            World.Routines.Resume(WaitKind.Step);
        }

        World.Run(Callback.Frame);
        World.Routines.ResumeTimed();
        World.Tweens.Advance();
        World.Run(Callback.Animate);
        World.Run(Callback.LateFrame);
        World.Routines.Resume(WaitKind.EndOfFrame);
        World.DestroyDoomed();
        Log.Guard(Committing);
        Log.Guard(Stores.EndFrame);
    }

    public void Draw(Painter painter) => scenePainter.Draw(World, painter);

    /// <summary>Quits: tells every component, destroys every entity and commits what they wrote on the way out.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        World.Broadcast(Callback.Quit);
        World.DestroyRoots(_ => true);
        Log.Guard(Committing);

        // A close that fails outright has saved nothing either.
        LostProgress = true;
        Log.Guard(() => LostProgress = !Stores.Close());
        Services.Dispose();
        Log.Guard(Stopped);
        current = null;
    }

    private void DeliverInput()
    {
        Keys.BeginFrame();
        while (events.TryDequeue(out var input))
        {
            Keys.Handle(input);
            Pointers.Handle(input);
            if (input.Kind is InputKind.FocusLost or InputKind.FocusGained)
                SetPaused(input.Kind == InputKind.FocusLost);
        }
    }

    private void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        World.Broadcast(paused ? Callback.Paused : Callback.Resumed);
    }
}
