namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>How a fighter moves in one direction, by <see cref="StatusMove"/>.</summary>
public sealed record InformationStatusMoveLive(InformationMoveLive[] Status);
