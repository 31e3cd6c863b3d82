namespace Quelbrin.Game.Core.Characters;

/// <summary>The look and the skills, by <see cref="ModeSkill"/>, that a character has from a rank on.</summary>
public sealed record InformationCharacterEvolve(IDRank IdRankEvolve, InformationSkillsCharacter[] Skills);
