namespace Quelbrin.Game.Core.Utilities;

/// <summary>Spins its entity about the upright axis, like a coin on a table: seen flat, its width swings through zero.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float angle;
    private float width;

    protected override void OnStart() => width = Entity.Scale.X;

    protected override void OnFrame()
    {
        angle = (angle + DegreesPerSecond * GameTime.Delta) % 360;
        Entity.Scale = Entity.Scale with { X = width * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
