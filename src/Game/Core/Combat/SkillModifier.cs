namespace Quelbrin.Game.Core.Combat;

/// <summary>What a skill does to its victim, who multiplies <paramref name="force"/> by the direction of the contact.</summary>
public record struct SkillModifier(float damage, float force, float timeStun, bool knockout);
