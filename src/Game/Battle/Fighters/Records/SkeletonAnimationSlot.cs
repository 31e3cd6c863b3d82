namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>An animation of a fighter's skeleton and how to play it.</summary>
public sealed class SkeletonAnimationSlot
{
    public required string animationName;
    public bool blLoop;
    public float timeScale = 1;

    /// <summary>Seconds over which the pose before blends into this animation.</summary>
    public float mixDuration;

    /// <summary>The animation of that name, found when the fighter is set up.</summary>
    public SkeletonAnimation? animationSkeleton;
}
