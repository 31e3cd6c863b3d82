/*
 * Gives a fighter's current activity as a single value, numbered by its place here.
 */
namespace Quelbrin.Game.Core.Combat;

/// <summary>What a fighter is doing.</summary>
public enum StatusChar
{
    Hello,
    Idle,
    Move,
    AttackHit,
    AttackSkill,
    Block,
    Energizing,
    TakeHit,
    Death,
    Think,
    Dumbfound,
    Stun,
    Handsfree,
}
