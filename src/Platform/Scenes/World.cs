namespace Quelbrin.Platform.Scenes;

/// <summary>Every spawned entity, and the bookkeeping of their starts, calls and ends.</summary>
public sealed class World
{
    internal readonly List<Entity> roots = [];

    private readonly CallList[] callLists = [new(Callback.Step), new(Callback.Frame), new(Callback.Animate), new(Callback.LateFrame)];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Entity> doomed = [];
    private readonly PriorityQueue<Entity, double> doomedLater = new();
    private Template? pendingScene;

    public static World Current => Engine.Current.World;

    public IReadOnlyList<Entity> Roots => roots;

    public RoutineRunner Routines { get; } = new();

    public TweenRunner Tweens { get; } = new();

    /// <summary>
    /// At the start of the next frame, destroys every root that is not marked to survive, restores the fixed step and creates the scene.
    /// </summary>
    public static void LoadScene(Template scene) => Current.pendingScene = scene;

    /// <summary>The first component of that type on an active entity. It walks the whole scene.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of that type on an active entity that has not been told to go.</summary>
    public static List<T> FindAll<T>() where T : Component
    {
        var found = new List<T>();
        foreach (var root in Current.roots)
            root.Collect(found);
        found.RemoveAll(component => !component.Entity.IsActive || component.Entity.IsDoomed);
        return found;
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        foreach (var list in callLists)
            list.Offer(component);
    }

    internal void Doom(Entity entity) => doomed.Enqueue(entity);

    internal void Doom(Entity entity, double time) => doomedLater.Enqueue(entity, time);

    internal void LoadPendingScene()
    {
        if (pendingScene is not { } scene)
            return;
        pendingScene = null;
        DestroyRoots(root => !root.SurvivesSceneLoads);
        GameTime.FixedStep = GameTime.DefaultFixedStep;
        Log.Guard(static template => template.Create(), scene);
    }

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    internal void Run(Callback callback)
    {
        StartNewComponents();
        callLists[(int)callback].Run();
    }

    internal void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(callback);
        }
    }

    internal void DestroyDoomed()
    {
        while (doomedLater.TryPeek(out var entity, out var time) && (time <= GameTime.Now || entity.IsDestroyed))
            doomedLater.Dequeue().Destroy();
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    internal void DestroyRoots(Predicate<Entity> which)
    {
        // A handler of something that goes may spawn something else, which belongs to the old scene too.
        while (roots.Find(which) is { } root)
            root.DestroyNow();
        foreach (var list in callLists)
            list.DropStopped();
    }
}
