namespace Quelbrin.Platform.Services.Games;

/// <param name="Rank">1 is the best.</param>
public sealed record LeaderboardScore(string UserId, int Rank, long Value, DateTime Date);
