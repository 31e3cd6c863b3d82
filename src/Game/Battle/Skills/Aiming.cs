namespace Quelbrin.Game.Battle.Skills;

internal static class Aiming
{
    /// <summary>Turns the right axis to a direction, mirrored when that is leftward so that what was above stays above.</summary>
    public static void Aim(this Entity entity, Vector2 direction)
    {
        entity.Right = direction;
        entity.Scale = new(1, EventManager.ConvertToOne(direction.X));
    }
}
