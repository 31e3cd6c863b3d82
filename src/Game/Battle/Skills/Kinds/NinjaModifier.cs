namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>One slash: how long it stays, and the child, inactive until then, that holds its boxes.</summary>
public sealed record NinjaModifier(float timeDuration, Entity Action);
