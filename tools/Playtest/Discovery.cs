namespace Quelbrin.Playtest;

/// <summary>Finds the tool's commands and shot lists, so that adding one is adding a file.</summary>
public static class Discovery
{
    /// <summary>One instance of every class here that implements <typeparamref name="T"/>, in order of name.</summary>
    public static T[] All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
