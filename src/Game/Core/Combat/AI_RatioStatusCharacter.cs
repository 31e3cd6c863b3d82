namespace Quelbrin.Game.Core.Combat;

/// <summary>The per-cent chance of one of the computer's choices of action.</summary>
public readonly record struct AI_RatioStatusCharacter(float Ratio);
