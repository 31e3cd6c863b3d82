namespace Quelbrin.Game.Core.Combat;

/// <summary>The computer's weights at one range on one difficulty.</summary>
public sealed record AI_RatioMode(
    RangeCharacter Range,
    IDMode Mode,
    AI_RatioStatusCharacter[] StatusCharacter,
    AI_RatioStatusAttack[] StatusAttack,
    AI_RatioAttackSkill[] AttackSkill);
