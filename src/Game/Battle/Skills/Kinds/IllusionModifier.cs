namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>One clone: the wait before it appears, and the spot that it flies to.</summary>
public sealed record IllusionModifier(float timeDelay, Entity TargetMove)
{
    public DSubSkillIllusion? subSkillIllusion;
}
