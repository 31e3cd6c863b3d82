namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The muzzles of a skill, in firing order. Each fires one skill object.</summary>
public sealed record OriginShootSkill(OriginShoot[] Origin);
