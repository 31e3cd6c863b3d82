namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The particles and the animation of a reel.</summary>
public sealed record InformationTakeHitLive(ParticleEmitter Effect, SkeletonAnimationSlot Animation);
