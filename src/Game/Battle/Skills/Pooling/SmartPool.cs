namespace Quelbrin.Game.Battle.Skills.Pooling;

/// <summary>Recycles the projectiles that are fired most often. It goes with its scene, and the next one starts empty.</summary>
public sealed class SmartPool : Component
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static SmartPool? instance;

    private readonly Dictionary<Template, Pool> pools = [];

    public static SmartPool Instance =>
        instance is { IsDestroyed: false } ? instance : instance = new Entity("SmartPool").Spawn().Add<SmartPool>();

    /// <summary>Gives a template a pool, unless it has one.</summary>
    public void Init(Template? template, int count = DEFAULT_POOL_SIZE)
    {
        if (template is not null && !pools.ContainsKey(template))
            pools[template] = new(template, count);
    }

    /// <summary>Has that many objects waiting before the first is needed.</summary>
    public void Preload(Template template, int count)
    {
        Init(template, count);
        foreach (var entity in Enumerable.Range(0, count).Select(_ => Spawn(template, Vector2.Zero, 0)).ToArray())
            Despawn(entity);
    }

    public Entity Spawn(Template template, Vector2 position, float rotation)
    {
        Init(template);
        return pools[template].Spawn(position, rotation);
    }

    /// <summary>Takes an object back. One that no pool made is only deactivated.</summary>
    public void Despawn(Entity entity)
    {
        if (entity.TryGet<PoolIdentify>() is { } mark)
            mark.pool.Despawn(entity);
        else
            entity.SetActive(false);
    }

    public void ReturnPool(Template template) => pools.GetValueOrDefault(template)?.ReturnPool();

    public void ReturnPoolAll()
    {
        foreach (var mark in World.FindAll<PoolIdentify>())
            Despawn(mark.Entity);
    }

    public void DestroyPool(Template template)
    {
        if (pools.Remove(template, out var pool))
            pool.DestroyAll();
    }
}
