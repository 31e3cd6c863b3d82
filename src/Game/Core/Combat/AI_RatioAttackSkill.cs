namespace Quelbrin.Game.Core.Combat;

/// <summary>The relative weights of the skills of one set, by <see cref="PossitionSkills"/>.</summary>
public readonly record struct AI_RatioAttackSkill(float[] Ratio);
