namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>One row of the skill grid, by <see cref="PossitionSkills"/>.</summary>
public sealed record InformationModeSkillLive(InformationSkillLive[] Skills);
