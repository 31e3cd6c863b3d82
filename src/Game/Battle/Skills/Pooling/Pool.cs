/*
 * Hands out entities built from one template and takes them back inactive for reuse. Spawn pops a
 * waiting entity or has Make build one, and Despawn stacks it again. SmartPool finds the way back
 * through the PoolIdentify that Make attaches.
 */
namespace Quelbrin.Game.Battle.Skills.Pooling;

/// <summary>The objects of one template: those in play, and a stack of those that wait to be used again.</summary>
public sealed class Pool(Template prefab, int count)
{
    private readonly Stack<Entity> inactive = new(count);
    private readonly Entity prefabContrainer = new Entity($"{prefab.Name}_pool").Spawn();
    private int nextId;

    public Entity Spawn(Vector2 position, float rotation)
    {
        var entity = TakeWaiting() ?? Make();
        // Placed before it is activated, because MuzzleFlash reads the entity's position the
        // moment it is enabled.
        entity.Teleport(position);
        entity.Rotation = rotation;
        entity.SetActive(true);
        return entity;
    }

    public void Despawn(Entity entity)
    {
        // Stacked twice, one object would be handed to two shots.
        if (!inactive.Contains(entity))
            inactive.Push(entity);
        entity.SetActive(false);
    }

    public void ReturnPool()
    {
        foreach (var entity in prefabContrainer.Children)
            Despawn(entity);
    }

    public void DestroyAll()
    {
        inactive.Clear();
        prefabContrainer.Destroy();
    }

    public bool CheckPoolExist() => !prefabContrainer.IsDoomed;

    private Entity? TakeWaiting()
    {
        // A stacked entity may have been doomed while it waited, so such ones are dropped until a
        // usable one turns up.
        while (inactive.TryPop(out var entity))
        {
            if (!entity.IsDoomed)
                return entity;
        }

        return null;
    }

    private Entity Make()
    {
        var entity = prefab.Build();
        entity.Name = $"{prefab.Name}_{nextId++:00}";
        entity.Add(new PoolIdentify { pool = this });
        entity.SetActive(false);
        return entity.Spawn(prefabContrainer);
    }
}
