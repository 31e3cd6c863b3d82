namespace Quelbrin.Platform.Skeletons;

/// <summary>Ties an entity, a direct child of a skeleton's, to one of its bones.</summary>
public sealed class BoneHandle(Skeleton skeleton, string bone) : Component
{
    private readonly int index = skeleton.Rig.BoneIndex(bone);

    /// <summary>Makes the entity's local rotation the bone's, in place of the animation's. Its position still follows the bone.</summary>
    public bool Overrides { get; set; }

    /// <summary>Whether the entity turns with the bone as well as riding on it.</summary>
    public bool FollowsRotation { get; set; }

    internal void Drive(Posture posture)
    {
        if (Overrides)
            posture.SetAngle(index, Entity.LocalRotation);
    }

    internal void Follow(Posture posture)
    {
        var matrix = posture.Matrix(index);
        Entity.LocalPosition = matrix.Translation;
        if (FollowsRotation && !Overrides)
            Entity.LocalRotation = Angles.Of(new Vector2(matrix.M11, matrix.M12));
    }

    protected override void OnEnabled()
    {
        skeleton.Handles.Add(this);
        Follow(skeleton.Posture);
    }

    protected override void OnDisabled() => skeleton.Handles.Remove(this);
}
