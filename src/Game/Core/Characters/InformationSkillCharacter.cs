namespace Quelbrin.Game.Core.Characters;

/// <summary>The skill in a slot, and the number of hits that its damage is split over.</summary>
public readonly record struct InformationSkillCharacter(IDSkill idSkill, int maxBullet);
