namespace Quelbrin.Game.Core.Characters;

/// <summary>One set of a character's skills, by <see cref="PossitionSkills"/>.</summary>
public readonly record struct InformationSkillsCharacter(InformationSkillCharacter[] Skills);
