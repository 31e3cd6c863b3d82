namespace Quelbrin.Game.Core.Combat;

/// <summary>What a computer-controlled fighter may decide to do next.</summary>
public enum AI_StatusCharacter
{
    Attack,
    Move,
    Idle,
}
