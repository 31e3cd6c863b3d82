namespace Quelbrin.Game.Battle.Arena;

/// <summary>One sort of particle in an arena's air: rain, snow, petals, embers.</summary>
/// <param name="Count">How many are about the view at any time.</param>
/// <param name="Sway">How far each wanders from its straight path.</param>
/// <param name="Spin">Degrees a second.</param>
/// <param name="Streak">Whether the picture's lower end points along its path.</param>
public sealed record WeatherKind(string Sprite, int Count, float SpeedX, float SpeedY, float Sway = 0, float Spin = 0, bool Streak = false);
