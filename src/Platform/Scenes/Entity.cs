namespace Quelbrin.Platform.Scenes;

/// <summary>
/// A thing in the scene: a place in the hierarchy, a transform and a list of components.
/// A new entity is dormant, and its components get no calls, until it is spawned or put under a spawned parent.
/// </summary>
public sealed partial class Entity(string name = "") : ISceneObject
{
    private readonly List<Entity> children = [];
    private bool isSpawnedRoot;
    private bool isDoomed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    /// <summary>Multiplies the opacity of everything drawn by this entity and its descendants.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Keeps a root entity alive across scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public Entity? Parent { get; private set; }

    /// <summary>In drawing order: under a canvas, later children cover earlier ones.</summary>
    public IReadOnlyList<Entity> Children => children;

    /// <summary>This entity's own switch. See <see cref="IsActive"/> for whether it takes effect.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Spawned, switched on, and under parents that are all switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True as soon as this entity or one of its parents has been told to go.</summary>
    public bool IsDoomed => isDoomed || Parent is { IsDoomed: true };

    Entity ISceneObject.Entity => this;

    private bool IsSpawned => Parent?.IsSpawned ?? isSpawnedRoot;

    /// <summary>Brings a finished entity to life, at the root of the scene or under <paramref name="parent"/>.</summary>
    public Entity Spawn(Entity? parent = null)
    {
        Attach(parent, spawned: true);
        return this;
    }

    /// <summary>Adds an empty child on this entity's layer.</summary>
    public Entity AddChild(string name = "") => new Entity(name) { Layer = Layer }.Spawn(this);

    /// <summary>Moves under another parent, as its last child; null is the root of the scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPosition = true)
    {
        var position = Position;
        Attach(parent, IsSpawned);
        if (keepWorldPosition)
            Teleport(position);
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?.children ?? (isSpawnedRoot ? World.Current.roots : null);
        if (siblings is not null && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Entity? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Removes this entity and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed || IsDestroyed)
            return;
        isDoomed = true;
        World.Current.Doom(this);
    }

    /// <summary>Removes this entity after <paramref name="seconds"/> of scaled time, active or not.</summary>
    public void Destroy(float seconds) => World.Current.Doom(this, GameTime.Now + seconds);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        isDoomed = true;
        SetActive(false);
        Release();
        Detach();
    }

    private void Release()
    {
        IsDestroyed = true;
        foreach (var child in children.ToArray())
            child.Release();
        for (var i = 0; i < components.Count; i++)
            components[i].Release();
    }

    private void Attach(Entity? parent, bool spawned)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        if (parent?.IsWithin(this) ?? false)
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        Detach();
        Parent = parent;
        parent?.children.Add(this);
        isSpawnedRoot = parent is null && spawned;
        if (isSpawnedRoot)
            World.Current.roots.Add(this);
        RefreshActivity();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        if (isSpawnedRoot)
            World.Current.roots.Remove(this);
        Parent = null;
        isSpawnedRoot = false;
    }

    // The whole branch changes its flags before any callback runs, so that a callback never meets a half-switched object.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyActivity();
    }

    private bool MarkActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? isSpawnedRoot);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    private void NotifyActivity()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A callback may move a child away; going by index while the child stays put visits every sibling once.
        for (var i = 0; i < children.Count;)
        {
            var child = children[i];
            child.NotifyActivity();
            if (i >= children.Count || children[i] == child)
                i++;
        }
    }
}
