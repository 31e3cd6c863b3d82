namespace Quelbrin.Platform.Interface;

/// <summary>Finds what a pointer lands on, by the same order that the canvases are drawn in.</summary>
public static class HitTest
{
    /// <summary>What lies where the mouse or a finger was last seen.</summary>
    public static Entity? UnderPointer => Engine.Current.Pointers.LastPosition is { } point ? At(point) : null;

    public static Entity? At(Vector2 point)
    {
        var best = (Entity: (Entity?)null, Rank: long.MinValue);
        foreach (var root in World.Current.roots)
            Search(root, Matrix3x2.Identity, null, isCutOff: false, point, ref best);
        return best.Entity;
    }

    /// <summary>The middle of an element, in canvas pixels.</summary>
    public static Vector2 CentreOf(ISceneObject item) => item.Entity.ToWorld(item.Entity.Bounds.Centre);

    /// <summary>Whether a press in the middle of an element would land on it, with nothing in the way.</summary>
    public static bool Reaches(ISceneObject item) => At(CentreOf(item))?.IsWithin(item.Entity) ?? false;

    /// <summary>The nearest entity, from this one upwards, with a running component of that kind.</summary>
    internal static Entity? Nearest<T>(Entity? entity)
    {
        while (entity is not null && !Has<T>(entity))
            entity = entity.Parent;
        return entity;
    }

    private static bool Has<T>(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is { IsRunning: true } and T)
                return true;
        }

        return false;
    }

    private static void Search(
        Entity entity, in Matrix3x2 parent, Canvas? canvas, bool isCutOff, Vector2 point, ref (Entity? Entity, long Rank) best)
    {
        if (!entity.IsActive)
            return;

        // One pass over the components, and no geometry for mere pictures: this visits every entity at every move of the mouse.
        var (isTarget, isMask) = (false, false);
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case { IsRunning: false }: break;
                case PassThrough: return;
                case Canvas own: (canvas, isCutOff) = (own, false); break;
                case Mask: isMask = true; break;
                case IPointerTarget: isTarget = true; break;
            }
        }

        if (!isTarget && entity.Children.Count == 0)
            return;

        var matrix = entity.DrawnLocalMatrix * parent;
        if (canvas is not null && !isCutOff && (isTarget || isMask))
        {
            var inside = entity.Bounds.Transformed(matrix) is { IsEmpty: false } area && area.Contains(point);
            var rank = ((long)canvas.SortLayer << 32) + canvas.Order;
            if (inside && rank >= best.Rank && isTarget && !entity.IsDoomed)
                best = (entity, rank);
            isCutOff = !inside && isMask;
        }

        for (var i = 0; i < entity.Children.Count; i++)
            Search(entity.Children[i], matrix, canvas, isCutOff, point, ref best);
    }
}
