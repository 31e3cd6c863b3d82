namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>One shot of a curving volley: the wait before it, what it is, and the point that bends its path.</summary>
public sealed record WaypointModifier(float timeDelay, Template Bullet, Entity AnchorCurve);
