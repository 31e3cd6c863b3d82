/*
 * Keeps one score list for each leaderboard in the plain store, under a key made from the
 * leaderboard's name. Authenticate sets the name that the signed-in check reads, so it must run
 * before ShowLeaderboard and ReportScore, which until then answer false. LoadScores reads the same
 * list without that check.
 */
namespace Quelbrin.Platform.Services.Games;

/// <summary>Signs in the one player of this machine, and keeps that player's best runs with the save.</summary>
internal sealed class LocalGamesService(OutsideServices services) : IGamesService
{
    private const int Places = 10;

    private bool debugLog;

    public string UserName { get; private set; } = "";

    private bool IsSignedIn => UserName != "";

    public void Initialise(bool debugLog) => this.debugLog = debugLog;

    public void Authenticate(Action<bool> done)
    {
        // A missing or empty setting gives "Player", so the name always has a length afterwards
        // and IsSignedIn holds.
        UserName = Settings.Get("GamesService:PlayerName") is { Length: > 0 } name ? name : "Player";
        if (debugLog)
            Log.Info("[GameService] Signed in the local player.");
        done(true);
    }

    public void ShowLeaderboard(string leaderboard, Action<bool>? closed)
    {
        if (IsSignedIn && services.Presenter is { } presenter)
            presenter.ShowLeaderboard(Scores(leaderboard), () => closed?.Invoke(true));
        else
            closed?.Invoke(false);
    }

    public void ReportScore(string leaderboard, long score, Action<bool>? done)
    {
        if (IsSignedIn)
        {
            // The sort is stable, so of two equal scores the earlier keeps its place.
            var ranked = Scores(leaderboard)
                .Append(new LeaderboardScore(UserName, Rank: 0, score, Device.Now))
                .OrderByDescending(entry => entry.Value)
                .Take(Places)
                .Select((entry, index) => entry with { Rank = index + 1 });
            // The query runs here. With ten scores stored, a new one equal to the tenth sorts
            // eleventh and Take drops it.
            Stores.Plain.SetJson(KeyOf(leaderboard), ranked.ToList(), ServiceJson.Default.ListLeaderboardScore);
        }

        // True means only that the player was signed in: a score that missed the list gives it
        // too.
        done?.Invoke(IsSignedIn);
    }

    public void LoadScores(string leaderboard, Action<IReadOnlyList<LeaderboardScore>> loaded) => loaded(Scores(leaderboard));

    private static string KeyOf(string leaderboard) => "service_scores_" + leaderboard;

    private static List<LeaderboardScore> Scores(string leaderboard) =>
        Stores.Plain.GetJson(KeyOf(leaderboard), ServiceJson.Default.ListLeaderboardScore, scores => scores.All(score => score is not null))
        ?? [];
}
