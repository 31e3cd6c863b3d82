namespace Quelbrin.Game.Core.Campaign;

/// <summary>One zone of the map.</summary>
public sealed record ZoneData(IReadOnlyList<StageInfo> stage);
