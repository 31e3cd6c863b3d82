namespace Quelbrin.Game.Battle;

/// <summary>What a collider is, as far as a punch or a skill that meets it cares.</summary>
public static class BattleTags
{
    public const string Character = EventManager.TagCharacter;
    public const string Shield = "Shield";
    public const string Skills = EventManager.TagSkills;
}
