namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>How a fighter moves, by <see cref="StatusDire"/>.</summary>
public sealed record DataMoveLive(InformationStatusMoveLive[] MoveLive);
