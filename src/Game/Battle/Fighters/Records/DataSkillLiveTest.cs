namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>A fighter's skill grid, by <see cref="ModeSkill"/>.</summary>
public sealed record DataSkillLiveTest(InformationModeSkillLive[] Modes);
