namespace Quelbrin.Game.Core.Combat;

/// <summary>Whose skill touched a fighter: the caster's roster id, the bullet's index within the cast, and the slot cast.</summary>
public record struct CollisionSkillModifier(int idInstanceChar, int idInstanceSkill, ModeSkill modeSkill, PossitionSkills possitionSkill);
