using System.Reflection;

namespace Quelbrin.Playtest.Monkey;

/// <summary>Counts what could pile up in a long run: objects, routines, tweens and the listeners of whatever outlives a scene.</summary>
public static class Census
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo[] StaticDelegates =
    [
        .. new[] { typeof(RootUI), typeof(Engine) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => Delegates(type, BindingFlags.Static)),
    ];

    public static Dictionary<string, int> Take()
    {
        var engine = Engine.Current;
        var counts = new Dictionary<string, int>
        {
            ["routines"] = engine.World.Routines.Count,
            ["tweens"] = engine.World.Tweens.Count,
            ["fighters on the roster"] = EventManager.characterEvent.Count,
        };

        foreach (var root in engine.World.Roots)
            CountEntities(root, "");

        object[] lasting = [engine, engine.Services.Notifications, Owner.Instance, .. RootUI.Instance.Entity.Components];
        foreach (var field in StaticDelegates)
            CountListeners(field, null);
        foreach (var holder in lasting)
        {
            foreach (var field in Delegates(holder.GetType(), BindingFlags.Instance))
                CountListeners(field, holder);
        }

        return counts;

        void CountEntities(Entity entity, string path)
        {
            // The pool of voices keeps as many as have ever sounded at once; a leak would show as voices that stay on.
            if (!entity.IsActive && entity.TryGet<AudioSource>() is not null)
                return;
            path = $"{path}/{entity.Name}";
            counts[path] = counts.GetValueOrDefault(path) + 1 + entity.Components.Count;
            foreach (var child in entity.Children)
                CountEntities(child, path);
        }

        // A switchboard entry keeps its one provider until the next replaces it, which is no growth.
        void CountListeners(FieldInfo field, object? holder) => counts[$"listeners of {field.DeclaringType!.Name}.{field.Name}"] =
            Math.Max(1, (field.GetValue(holder) as Delegate)?.GetInvocationList().Length ?? 0);
    }

    private static IEnumerable<FieldInfo> Delegates(Type type, BindingFlags kind) =>
        type.GetFields(kind | AnyAccess).Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)));
}
