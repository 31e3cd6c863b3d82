/*
 * Drives the analytics, attribution, leaderboard and notification systems, then checks either the
 * JSON lines that reach a real temporary folder or what the presenter was asked to show. The test
 * class is itself the presenter: its callbacks add strings to shown, and the tests compare that
 * list. The host is given Start, which makes the class the presenter and spawns the systems under
 * test. Restarting the host or moving its clock shows what outlives a run.
 */
using System.Text.Json;

namespace Quelbrin.Game.Tests.Economy.Services;

/// <summary>The adapters and the local services behind them, on a real data folder.</summary>
public sealed class ServiceAdapterTests : IServicePresenter, IDisposable
{
    private readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory().FullName);
    private readonly List<string> shown = [];
    private readonly HeadlessHost host;

    public ServiceAdapterTests() => host = new HeadlessHost(Start, new EngineOptions().In(folder));

    public void Dispose()
    {
        // The host goes first because it works on the folder, and the directory is deleted last,
        // once both are closed.
        host.Dispose();
        folder.Dispose();
        Directory.Delete(folder.Root, recursive: true);
    }

    [Fact]
    public void Analytics_events_are_written_as_lines_with_typed_parameters()
    {
        host.Step();
        // Zone and stage count from zero with ten stages to a zone, so zone 1, stage 2 is 1 × 10 +
        // 2 + 1 = level 13. A lost battle picks the lose_level event.
        AnalyticsSystem.BattleResult(index_zone: 1, index_stage: 2, count_revival: 2, IDMode.Medium, isWin: false);
        AnalyticsSystem.PressFeature_UpgradeLevelHero(isGem: true, IDCharacter.DazuKid);
        AnalyticsSystem.EventUseItem(IDItem.Ngoc_1);
        AnalyticsSystem.CompleteAds(AdsPlacment.Ads_X2_Item);

        Assert.Equal(
            [
                """lose_level {"level":"lv_13","mode":"Medium","revival":2}""",
                """upgrade_level_hero {"currency":"gem","hero":"DazuKid"}""",
                """event_use_item_in_game {"use_item":""}""",
                """tracking_complete_ads {"ads_x2_items":1}""",
            ],
            Written("analytics"));
    }

    [Fact]
    public void Only_milestones_reach_the_attribution_service_and_its_key_is_never_written()
    {
        OutsideServices.Current.Attribution.Start("secret-key", "game", debug: true);
        for (var i = 0; i < 20; i++)
        {
            // The win is posted before the login of the same round, which fixes the expected
            // order: round 3 gives login day 3, round 4 gives level 5, round 7 login day 7, round
            // 9 level 10 and round 14 login day 14.
            AttributionSystem.WinLevel(zone: i / 10, stage: i % 10);
            AttributionSystem.EventLoginday(i);
        }

        // The first line comes from Start and is skipped here; the next assertion searches it for
        // the key.
        Assert.Equal(
            ["event_login_day_3 {}", "win_level_5 {}", "event_login_day_7 {}", "win_level_10 {}", "event_login_day_14 {}"],
            Written("attribution").Skip(1));
        Assert.DoesNotContain("secret-key", Written("attribution").First() + File.ReadAllText(folder.PathOf("game.log")));
    }

    [Fact]
    public void The_leaderboard_keeps_the_ten_best_runs_posted_while_signed_in()
    {
        // This post comes before signing in. Its callback fails the test if it runs, and 99 must
        // not appear in the ranking below.
        GameServieceSystem.Instance.PostScoreLeaderboardEnless(99, _ => Assert.Fail("Signed out."));
        GameServieceSystem.Instance.Authenticate();
        // The scores are 1 to 12 out of order, so keeping ten must drop 1 and 2 and sort the rest
        // from 12 down to 3.
        foreach (var kills in (int[])[5, 12, 1, 7, 3, 9, 2, 11, 4, 8, 6, 10])
            GameServieceSystem.Instance.PostScoreLeaderboardEnless(kills, Assert.True);

        host.Restart();
        GameServieceSystem.Instance.Authenticate();
        GameServieceSystem.Instance.ShowLeaderBoardEnless();
        Assert.Equal(["1:12 2:11 3:10 4:9 5:8 6:7 7:6 8:5 9:4 10:3"], shown);
    }

    [Fact]
    public void The_latest_missed_reminder_opens_the_game_and_a_later_one_arrives_once_as_a_banner()
    {
        foreach (var day in (int[])[10, 2, 4, 3, 6])
            NotifySystem.instance.SendNotify("Title", $"day {day}", $"notify_d{day}", host.Now.AddDays(day));

        // Five days on, the reminders for days 2, 3 and 4 are overdue. The one for day 4 must win
        // by its time, since day 3 was scheduled after it.
        host.Restart(TimeSpan.FromDays(5));
        host.Step();
        Assert.Equal(NotifySystem.Channel_D4, NotifySystem.instance.GetLastNotificationIntent()?.Channel);
        Assert.Empty(shown);

        // Day 6 now falls due while the game runs, so it comes as a banner and an event. The
        // restart that follows must neither repeat it nor treat it as the reminder that opened the
        // game.
        host.Now += TimeSpan.FromDays(1);
        host.Step(3);
        host.Restart();
        host.Step();
        Assert.Equal(["day 6", "received notify_d6"], shown);
        Assert.Null(NotifySystem.instance.GetLastNotificationIntent());
    }

    void IServicePresenter.ShowAdBreak(AdBreak adBreak) => shown.Add("break");

    void IServicePresenter.ShowLeaderboard(IReadOnlyList<LeaderboardScore> scores, Action closed) =>
        shown.Add(string.Join(' ', scores.Select(score => $"{score.Rank}:{score.Value}")));

    void IServicePresenter.ShowBanner(Notification notification) => shown.Add(notification.Text);

    private void Start()
    {
        // Statics are reset before anything else, so that the presenter and the systems set up
        // below belong to the new run.
        QuelbrinGame.ResetStaticsOnQuit();
        OutsideServices.Current.Presenter = this;
        var systems = new Entity().Spawn();
        systems.Add<AnalyticsSystem>();
        systems.Add<GameServieceSystem>();
        systems.Add<NotifySystem>().ReceiveNotify += notification => shown.Add($"received {notification.Channel}");
    }

    /// <summary>
    /// A JSON object turns into its raw text when formatted, so the expected strings depend on
    /// property order and spacing as written.
    /// </summary>
    private IEnumerable<string> Written(string service) => File.ReadAllLines(folder.PathOf($"events/{service}.jsonl"))
        .Select(line => JsonDocument.Parse(line).RootElement)
        .Select(entry => $"{entry.GetProperty("Name")} {entry.GetProperty("Values")}");
}
