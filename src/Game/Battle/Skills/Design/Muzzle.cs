namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>A point from which a cast fires.</summary>
/// <param name="Offset">From the casting hand, with x forward.</param>
/// <param name="Delay">Seconds after the shot before.</param>
public readonly record struct Muzzle(Vector2 Offset, float Delay);
