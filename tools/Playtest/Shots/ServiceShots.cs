/*
 * Photographs the settings, the exit dialog and the local leaderboard, adverts and reminder in one
 * game, then the settings again in a second game. The second is needed because the page address is
 * handed over as configuration when the game is built.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>The settings box, the exit dialog and the views of the local services.</summary>
public sealed class ServiceShots : IShotList
{
    public void Take(Studio studio)
    {
        Views(studio);
        SettingsWithPage(studio);
    }

    private static void Views(Studio studio)
    {
        using var game = TestGame.AtHome();
        game.Open(game.Root.ShowPopupSetting);
        studio.Shoot("settings");
        // The first Escape closes the settings and the second, with nothing open, brings up the
        // exit dialog.
        game.Press(Key.Escape).Press(Key.Escape);
        studio.Shoot("exit");

        game.Click("NO").Open(() => GameServieceSystem.Instance.ShowLeaderBoardEnless());
        studio.Shoot("leaderboard-empty");
        // Posted out of order and ranging from 0 to 1048, so the picture shows the sorting and
        // different widths.
        foreach (var kills in (int[])[12, 1048, 7, 33, 0, 21, 96])
            GameServieceSystem.Instance.PostScoreLeaderboardEnless(kills, null);
        game.Click("close").Open(() => GameServieceSystem.Instance.ShowLeaderBoardEnless());
        studio.Shoot("leaderboard");

        game.Click("close").Open(() => AdsManager.ShowVideoRewards(null, null, null, "")).Wait(2);
        studio.Shoot("advert-video");
        game.WatchAdvert().Open(() => AdsManager.ShowInterstitialEnless(null));
        studio.Shoot("advert-interstitial");

        // Restarts one minute short of two days on, then gives the banner 90 seconds, which is
        // enough to pass the two-day mark.
        game.WatchAdvert().Restart(TimeSpan.FromDays(2) - TimeSpan.FromMinutes(1)).ClosePopups().WaitUntil(game.Has<ReminderBanner>, 90);
        studio.Shoot("reminder");
    }

    private static void SettingsWithPage(Studio studio)
    {
        var settings = new Dictionary<string, string?> { ["Social:PageAddress"] = "https://example.org" };
        using var game = new TestGame(new() { Settings = settings });
        game.ClosePopups().Open(game.Root.ShowPopupSetting);
        studio.Shoot("settings-with-page");
    }
}
