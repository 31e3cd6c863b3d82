namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>The drawing order of a skill's parts, all of them over the fighters.</summary>
public static class SkillOrder
{
    public const int Trail = 50;
    public const int Body = 51;
    public const int Wake = 52;
    public const int Shot = 53;
    public const int Impact = 60;
}
