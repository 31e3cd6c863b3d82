namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The tumble of a fighter that was thrown, by <see cref="StatusMove"/>.</summary>
public sealed record InformationKnockoutLive(SkeletonAnimationSlot[] animations);
