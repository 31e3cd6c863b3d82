namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The streaks, if any, and the animation of one way of moving.</summary>
public sealed record InformationMoveLive(Entity? Effect, SkeletonAnimationSlot Animation);
