namespace Quelbrin.Game.Core.Combat;

/// <summary>The direction of a movement, relative to the fighter's facing.</summary>
public enum StatusDire
{
    Up,
    Down,
    Forward,
    Back,
}
