namespace Quelbrin.Platform.Scenes;

/// <summary>
/// A behaviour on an entity. It is called only while it is enabled and its entity is active;
/// an exception ends the one call that threw it, and is logged.
/// </summary>
public abstract class Component : ISceneObject
{
    private bool created;
    private bool released;

    public Entity Entity { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => released || Entity.IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each of the world's call lists that holds this component.</summary>
    internal int Listings { get; set; }

    /// <summary>Runs a routine's first step now and the rest as its waits end. It stops when the entity is deactivated.</summary>
    public RoutineHandle StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after a wait, as a routine of this component.</summary>
    public RoutineHandle After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Takes this component off its entity at once.</summary>
    public void Remove()
    {
        Enabled = false;
        StopAllRoutines();
        Release();
        Entity.Remove(this);
    }

    /// <summary>Once, when the entity first becomes active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every fixed step, before bodies move. None come while the time scale is 0.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines and tweens: the turn of skeletons, animators and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>When the component is disabled, or its entity deactivated or destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>When the window loses the focus (true) and gets it back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(Entity entity) =>
        Entity = Entity is null ? entity : throw new InvalidOperationException($"This {GetType().Name} already belongs to {Entity}.");

    internal void Refresh()
    {
        if (Entity.IsActive && !created)
        {
            created = true;
            Call(Callback.Created);
        }

        if (created && !Entity.IsActive)
            StopAllRoutines();

        var running = Enabled && Entity.IsActive && !released;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            World.Current.Enlist(this);
        Call(running ? Callback.Enabled : Callback.Disabled);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(Callback.Start);
    }

    internal void Release()
    {
        if (released)
            return;
        released = true;
        if (created)
            Call(Callback.Destroyed);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Paused: OnApplicationPause(true); break;
                case Callback.Resumed: OnApplicationPause(false); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {Entity} failed in {callback}", exception);
        }
    }
}
