namespace Quelbrin.Platform.Scenes;

public sealed partial class Entity
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active entity its created and enabled callbacks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type, which must be there.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of that type on this entity or above it.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>Every component of that type on this entity and below it, active or not, depth first.</summary>
    public IEnumerable<T> InChildren<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found);
    }

    internal void Remove(Component component) => components.Remove(component);
}
