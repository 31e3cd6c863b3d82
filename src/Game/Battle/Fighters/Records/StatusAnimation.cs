namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The animation of one action, by <see cref="StatusMove"/>.</summary>
public sealed record StatusAnimation(SkeletonAnimationSlot[] animations);
