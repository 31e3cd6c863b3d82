namespace Quelbrin.Game.Screens.Heroes;

/// <summary>Decides which party slot a dropped hero lands in.</summary>
public static class DropRule
{
    /// <summary>
    /// The reaches are in world units, so the hero screen's camera sets their length in pixels.
    /// At this size the shorter one takes in a slot's upper corners and stops short of the grid.
    /// </summary>
    public const float CameraSize = 17;

    private const float ReachFromAbove = 3.8f;
    private const float ReachFromBelow = 5.3f;

    /// <returns>The index of the nearest slot within reach, the lower of two that are as near, or null.</returns>
    public static int? Target(Vector2 drop, IReadOnlyList<Vector2> slots)
    {
        var (nearest, reach) = ((int?)null, drop.Y > slots[0].Y ? ReachFromAbove : ReachFromBelow);
        for (var i = 0; i < slots.Count; i++)
        {
            var distance = (float)Math.Round(Vector2.Distance(drop, slots[i]), 1);
            if (distance < reach)
                (nearest, reach) = (i, distance);
        }

        return nearest;
    }
}
