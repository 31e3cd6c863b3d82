namespace Quelbrin.Game.Core.Combat;

/// <summary>The phase of a cast.</summary>
public enum StatusSkill
{
    Posture,
    Recharge,
    Attack,
    Shoot,
    Repress,
}
