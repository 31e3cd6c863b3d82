namespace Quelbrin.Platform.Services;

/// <summary>The game's views for the local services, which hold the logic and know nothing of looks.</summary>
public interface IServicePresenter
{
    /// <summary>Covers the whole window, across scene loads, until the break ends. Scaled time stands still meanwhile.</summary>
    void ShowAdBreak(AdBreak adBreak);

    /// <param name="scores">Best first; there may be none.</param>
    /// <param name="closed">To be run when the player closes the view.</param>
    void ShowLeaderboard(IReadOnlyList<LeaderboardScore> scores, Action closed);

    /// <summary>Shows a notification that has just come due, and takes it away after a while.</summary>
    void ShowBanner(Notification notification);
}
