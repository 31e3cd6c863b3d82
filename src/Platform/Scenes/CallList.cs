/*
 * Spares components that don't override a callback from being called for it. Offer lists a
 * component once, marking it with a bit in its Listings; Run calls those that are running and
 * started, then DropStopped removes the stopped ones.
 */
using System.Reflection;

namespace Quelbrin.Platform.Scenes;

/// <summary>The running components that override one recurring callback, in the order they were enabled.</summary>
internal sealed class CallList(Callback callback)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> components = [];
    private readonly int bit = 1 << (int)callback;

    public void Offer(Component component)
    {
        if ((component.Listings & bit) != 0 || !Overrides(component.GetType()))
            return;
        component.Listings |= bit;
        components.Add(component);
    }

    public void Run()
    {
        // Counted beforehand, so a component added during these calls waits for the next run.
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(callback);
        }

        DropStopped();
    }

    public void DropStopped()
    {
        // Closes the gaps in place, which keeps the order; clearing the bit lets Offer list the
        // component again.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[kept++] = components[i];
            else
                components[i].Listings &= ~bit;
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            // An inherited method still names Component as its declaring type, which tells it from
            // an override.
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
