namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The aura and the animation of charging energy, by <see cref="StatusMove"/>.</summary>
public sealed record InformationEnergyLive(Entity[] VFXEnergy, SkeletonAnimationSlot[] animations);
