namespace Quelbrin.Game.Battle;

/// <summary>What covers what on the battlefield, above the arena. A rank aura takes the order just under its fighter.</summary>
public static class DrawOrder
{
    public const int Shadow = 0;
    public const int Headstone = 1;
    public const int BehindFighter = 5;
    public const int Fighter = 10;
    public const int Hero = 12;
    public const int Attacker = 14;
    public const int OnFighter = 20;
    public const int SkillTrail = 22;
    public const int SkillBody = 23;
    public const int SkillWake = 24;
    public const int Skill = 25;
    public const int Impact = 30;
}
