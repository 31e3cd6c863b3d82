/*
 * Builds and spawns a view for each request of the local services, once StartServices has
 * installed it as their presenter.
 */
namespace Quelbrin.Game.Shell.ServiceViews;

/// <summary>Gives the local services their views.</summary>
public sealed class ServicePresenter : IServicePresenter
{
    public void ShowAdBreak(AdBreak adBreak) => AdBreakView.Create(adBreak).Entity.Spawn();

    public void ShowLeaderboard(IReadOnlyList<LeaderboardScore> scores, Action closed)
    {
        var view = LeaderboardView.Create(scores);
        view.Entity.Spawn();
        // Added before Show, so the listener is in place for however the popup closes. UIBase
        // clears it when the view is disabled.
        view.OnFinishAnimationClose += closed;
        view.Show();
    }

    public void ShowBanner(Notification notification)
    {
        // An earlier banner goes first, so that two never lie over each other.
        World.Find<ReminderBanner>()?.Entity.Destroy();
        ReminderBanner.Create(notification).Entity.Spawn();
    }
}
