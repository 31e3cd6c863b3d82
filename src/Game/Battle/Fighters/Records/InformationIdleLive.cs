namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The idle animation, by <see cref="StatusMove"/>.</summary>
public sealed record InformationIdleLive(SkeletonAnimationSlot[] animations);
