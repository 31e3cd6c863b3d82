namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The stars and the animation of a stun.</summary>
public sealed record InformationStunLive(Entity Effect, SkeletonAnimationSlot Animation);
