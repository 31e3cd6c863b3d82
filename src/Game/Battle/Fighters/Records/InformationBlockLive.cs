namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>A shield and the pose held behind it.</summary>
public sealed record InformationBlockLive(Entity FXShield, SkeletonAnimationSlot animationSkeleton)
{
    public BoxShieldCharacter shield = null!;
}
