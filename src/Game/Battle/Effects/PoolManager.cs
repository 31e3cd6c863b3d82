namespace Quelbrin.Game.Battle.Effects;

/// <summary>The named pools of a scene.</summary>
public sealed class PoolManager : Component
{
    public List<PoolSettings> m_pool = [];

    /// <summary>The templates that <see cref="InitPool"/> can make a pool of, by "folder/name".</summary>
    public Dictionary<string, Template> resources = [];

    private readonly Dictionary<string, NamedPool> pools = [];

    /// <summary>The manager that was created last.</summary>
    public static PoolManager Instance { get; private set; } = null!;

    public static IReadOnlyList<PoolSettings> PoolSettings => Instance.m_pool;

    public static IReadOnlyDictionary<string, NamedPool> Pools => Instance.pools;

    /// <summary>A dormant manager with a pool for each template, under the template's name.</summary>
    public static PoolManager Create(params IEnumerable<Template> templates)
    {
        var entity = new Entity(nameof(PoolManager));
        var settings = templates.Select(template => new PoolSettings(template.Name, template, entity.AddChild(template.Name)));
        return entity.Add(new PoolManager { m_pool = [.. settings] });
    }

    public static Entity Get(string poolName) => Instance.pools[poolName].Get;

    /// <summary>Adds a pool, unless there is one of that name.</summary>
    public static void InsertPool(PoolSettings poolSettings)
    {
        if (!Pools.ContainsKey(poolSettings.Name))
            Instance.pools[poolSettings.Name] = new(poolSettings);
    }

    public static void InitPool(string itemName, string folderPath)
    {
        if (Pools.ContainsKey(itemName))
            return;
        var template = Instance.resources.GetValueOrDefault($"{folderPath}/{itemName}");
        InsertPool(new(itemName, template, Instance.Entity.AddChild(itemName), AllowUnrestrictedGrowth: true));
    }

    public void PopulatePools() => m_pool.ForEach(InsertPool);

    protected override void OnCreated()
    {
        Instance = this;
        PopulatePools();
    }
}
