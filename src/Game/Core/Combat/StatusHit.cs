namespace Quelbrin.Game.Core.Combat;

/// <summary>The phase of a punch.</summary>
public enum StatusHit
{
    Prepare,
    Attack,
    Repress,
}
