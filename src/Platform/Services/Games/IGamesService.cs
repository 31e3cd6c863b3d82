namespace Quelbrin.Platform.Services.Games;

/// <summary>Sign-in and leaderboards. Each callback is told whether its operation succeeded.</summary>
public interface IGamesService
{
    /// <summary>Empty until signed in.</summary>
    string UserName { get; }

    /// <summary>Sets the service up with its default configuration.</summary>
    void Initialise(bool debugLog);

    void Authenticate(Action<bool> done);

    void ShowLeaderboard(string leaderboard, Action<bool>? closed);

    void ReportScore(string leaderboard, long score, Action<bool>? done);

    /// <summary>Hands over the leaderboard's scores, best first.</summary>
    void LoadScores(string leaderboard, Action<IReadOnlyList<LeaderboardScore>> loaded);
}
