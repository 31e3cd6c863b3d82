using Quelbrin.Game.Battle.Fighters;

namespace Quelbrin.Game.Core.Characters;

/// <summary>The look and the skills, by <see cref="ModeSkill"/>, that a character has from a rank on.</summary>
public sealed record InformationCharacterEvolve(IDCharacter Character, int Step, IDRank IdRankEvolve, InformationSkillsCharacter[] Skills)
{
    public Template CharacterPrefab => field ??= FighterTemplates.For(Character, Step);
}
