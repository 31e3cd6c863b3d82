namespace Quelbrin.Game.Core.Characters;

/// <summary>The cost of each slot of a skill set, in per cent of the caster's full energy.</summary>
public readonly record struct ConsumEnergySkill(float[] PercentEnergy);
