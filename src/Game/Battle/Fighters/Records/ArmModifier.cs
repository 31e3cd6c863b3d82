namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>An arm that can be aimed: turning <paramref name="Airm"/> turns its bone.</summary>
public sealed record ArmModifier(Entity Airm)
{
    /// <summary>The rest angle, in degrees.</summary>
    public float CornerBegin;

    public BoneHandle utilityBone = null!;
}
