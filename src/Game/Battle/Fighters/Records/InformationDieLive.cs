namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The three stages of a death: the collapse, the drop to the ground and lying there.</summary>
public sealed record InformationDieLive(
    SkeletonAnimationSlot animationFall, SkeletonAnimationSlot animationFreeFall, SkeletonAnimationSlot animationDead);
