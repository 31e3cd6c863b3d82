namespace Quelbrin.Game.Core.Characters;

/// <summary>A party bonus in per cent, by the rank of the hero who gives it.</summary>
public sealed record StatsFormation(IdFormation type, IReadOnlyList<int> stats_percent);
