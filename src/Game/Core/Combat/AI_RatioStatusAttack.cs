namespace Quelbrin.Game.Core.Combat;

/// <summary>The per-cent chance of one of the computer's ways to attack.</summary>
public readonly record struct AI_RatioStatusAttack(float Ratio);
