namespace Quelbrin.Game.Core.Campaign;

/// <summary>One enemy of a stage.</summary>
public readonly record struct EnemyInfo(IDCharacter character);
