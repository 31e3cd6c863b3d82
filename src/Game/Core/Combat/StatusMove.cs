namespace Quelbrin.Game.Core.Combat;

/// <summary>The body mode that picks a fighter's animations and effects.</summary>
public enum StatusMove
{
    Fly,
    Walk,
}
