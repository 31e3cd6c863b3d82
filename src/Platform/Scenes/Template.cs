namespace Quelbrin.Platform.Scenes;

/// <summary>A recipe for an entity. The entity is built whole, and placed, before any of its callbacks run.</summary>
/// <param name="build">Returns a new dormant entity, or one of its root's components.</param>
public sealed class Template(string name, Func<ISceneObject> build)
{
    public string Name => name;

    /// <summary>Spawns a new entity where the recipe puts it within its parent.</summary>
    public Entity Create(Entity? parent = null) => Build().Spawn(parent);

    /// <summary>Spawns a new entity at a world position.</summary>
    public Entity Create(Vector2 position, Entity? parent = null)
    {
        var entity = Build();
        entity.LocalPosition = parent?.ToLocal(position) ?? position;
        return entity.Spawn(parent);
    }

    /// <summary>Builds a dormant entity, for a caller that has more to set before it spawns it.</summary>
    public Entity Build()
    {
        var entity = build().Entity;
        entity.Name = name;
        return entity;
    }

    public override string ToString() => name;
}
