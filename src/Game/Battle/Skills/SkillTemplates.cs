namespace Quelbrin.Game.Battle.Skills;

public static class SkillTemplates
{
    public static Template Skill(IDSkill id) => throw new NotSupportedException($"not supported type {id}");

    public static Template Hit(IDSkill id) => throw new NotSupportedException($"not supported type {id}");
}
