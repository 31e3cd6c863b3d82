namespace Quelbrin.Game.Battle.Effects;

/// <summary>Copies of one effect, handed out in the order they came back. It makes as many as are asked for.</summary>
public sealed class NamedPool
{
    private readonly Queue<Entity> waiting = [];
    private readonly List<Entity> acticveItems = [];
    private Vector2 templateScale = Vector2.One;

    public NamedPool(PoolSettings settings)
    {
        Settings = settings;
        if (settings.Prefabs is not null)
            IntializePool();
    }

    public PoolSettings Settings { get; }

    public IReadOnlyList<Entity> ActiveItems => acticveItems;

    public int TotalActive => acticveItems.Count;

    public int TotalInPool => TotalActive + waiting.Count;

    public bool CanDequeue => waiting.Count > 0;

    public bool GrowthPool => !CanDequeue || (TotalActive >= Settings.MaxItemCount && Settings.AllowUnrestrictedGrowth);

    /// <summary>Makes one more inactive copy.</summary>
    public Entity NewItem
    {
        get
        {
            var item = (Settings.Prefabs ?? throw new InvalidOperationException($"The pool \"{Settings.Name}\" has no template.")).Build();
            templateScale = item.Scale;
            item.SetActive(false);
            item.Add(new PoolItems { Pool = this });
            return item.Spawn(Settings.Parents);
        }
    }

    /// <summary>Hands out an active copy. One that was destroyed or reactivated while it waited is replaced.</summary>
    public Entity Get
    {
        get
        {
            var item = waiting.TryDequeue(out var front) && front is { IsDoomed: false, ActiveSelf: false } ? front : NewItem;
            acticveItems.RemoveAll(static handedOut => handedOut.IsDestroyed);
            acticveItems.Add(item);
            item.Scale = templateScale;
            item.SetActive(true);
            return item;
        }
    }

    public void Insert(Entity _obj) => waiting.Enqueue(_obj);

    /// <summary>Takes a copy back, leaving it to the caller to deactivate it.</summary>
    public void Deactive(Entity _obj)
    {
        _obj.SetParent(Settings.Parents);
        acticveItems.Remove(_obj);
        Insert(_obj);
    }

    public void DeativeAll() => acticveItems.ForEach(item => item.SetActive(false));

    public void DestroyAll()
    {
        foreach (var item in acticveItems.Concat(waiting))
            item.Destroy();
        acticveItems.Clear();
        waiting.Clear();
    }

    private void IntializePool()
    {
        for (var i = 0; i < Settings.PreloadItemCount; i++)
            Insert(NewItem);
    }
}
