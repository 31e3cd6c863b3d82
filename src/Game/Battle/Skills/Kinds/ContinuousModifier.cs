namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>One shot of a volley: the wait before it, the point it leaves from, and what it is.</summary>
public sealed record ContinuousModifier(float timeDelay, Entity Origin, Template Bullet);
