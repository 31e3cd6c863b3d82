namespace Quelbrin.Game.Economy.Services;

/// <summary>Sign-in to the games service, and its leaderboard of the Endless mode.</summary>
public sealed class GameServieceSystem : Component
{
    private bool mAuthenticating;

    public static GameServieceSystem Instance { get; private set; } = null!;

    public bool Authenticated => mAuthenticating;

    private static string Leader_Board_Enless => Settings.Get("GamesService:EndlessLeaderboard");

    private static IGamesService Service => OutsideServices.Current.Games;

    /// <summary>Signs in for the rest of the run. After a failure it may be called again.</summary>
    public void Authenticate()
    {
        if (Authenticated)
        {
            Log.Warn("Ignoring repeated call to Authenticate().");
            return;
        }

        Service.Initialise(debugLog: true);
        Service.Authenticate(success =>
        {
            mAuthenticating = success;
            if (!success)
                Log.Warn("[GameService] Failed to sign in.");
        });
    }

    /// <param name="callBack">Runs when the view closes, with whether it could be shown.</param>
    public void ShowLeaderBoardEnless(Action<bool>? callBack = null) => Service.ShowLeaderboard(Leader_Board_Enless, callBack);

    /// <summary>While signed out the score is dropped, and the callback does not run.</summary>
    public void PostScoreLeaderboardEnless(int score, Action<bool>? callBack)
    {
        if (Authenticated)
            Service.ReportScore(Leader_Board_Enless, score, callBack);
    }

    /// <summary>Logs the player's name, for diagnosis.</summary>
    public void LoadScoreUser() => Log.Info("[GameService] " + Service.UserName);

    /// <summary>Logs the leaderboard, for diagnosis.</summary>
    public void LoadScoreMutilUser() => Service.LoadScores(Leader_Board_Enless, scores =>
    {
        Log.Info($"[GameService] Receive score {scores.Count}");
        foreach (var score in scores)
            Log.Info($"{score.UserId} | {score.Rank} | {score.Value}");
    });

    protected override void OnCreated()
    {
        Instance = this;
        Entity.SurvivesSceneLoads = true;
    }
}
