namespace Quelbrin.Game.Shell;

/// <summary>The templates that the switchboard hands out by id.</summary>
public static class ObjectTemplates
{
    public static Template For(IDObject id) => id switch
    {
        _ => throw new NotSupportedException($"not supported type {id}"),
    };

    /// <summary>The effect of eating a bean, or null for any other item.</summary>
    public static Template? BeanEffect(IDItem item) => item switch
    {
        _ => null,
    };
}
