namespace Quelbrin.Game.Core.Combat;

/// <summary>How a computer-controlled fighter attacks: with its fists or with a skill.</summary>
public enum AI_StatusAttack
{
    AttackNormal,
    AttackImportal,
}
