/*
 * Checks how AdsManager turns the events of a local ad network into callbacks, quest progress and
 * pauses of the game. The callbacks of a video request and the notifications both write to heard,
 * so one list shows what happened and in which order. The constructor deals video quests before it
 * creates the manager, and tests then move time with Host.Run. Interstitials are checked through
 * Shows, which also checks the closing callback.
 */
using Quelbrin.Game.Tests.Core.Profile;

namespace Quelbrin.Game.Tests.Economy.Services;

public class AdsManagerTests : ProfileTest
{
    private readonly List<string> heard = [];
    private AdsManager ads = null!;

    public AdsManagerTests()
    {
        Quests.Clear();
        // Six equal quests fill the day, so whichever is dealt first counts videos and
        // VideosCounted can read index 0.
        for (var i = 0; i < 6; i++)
            Quests.Add(new QuestItem { quest_id = $"v{i}", type = QuestType.Use, target = QuestTarget.RewardsAds });
        Host.Restart();
        // Comes after the restart, so that the manager belongs to the scene that the tests run in.
        InitAds();
    }

    /// <summary>
    /// Looked up at each use, so it follows the host when a test replaces it.
    /// </summary>
    private static LocalAdNetwork Network => OutsideServices.Current.LocalAds;

    private static int VideosCounted => QuestManager.Instance.dailyQuest[0].progress;

    [Fact]
    public void A_watched_video_holds_the_game_pays_once_and_counts_for_the_quests()
    {
        RequestVideo("first");
        // Requested before the first has opened, so it takes its place: nothing is ever heard of
        // "first".
        RequestVideo("second");
        var before = GameTime.Now;
        // Setting the scale to 1 must not set game time going while a video holds the game. At 4.9
        // seconds the video is not yet over, whereas 6 are enough in the tests below.
        GameTime.Scale = 1;
        Host.Run(4.9f);
        Assert.Equal(before, GameTime.Now);
        Assert.Equal(["second opened"], heard);

        Host.Run(10);
        Assert.Equal(["second opened", "second completed"], heard);
        Assert.Equal(1, VideosCounted);
        Assert.True(GameTime.Now > before);
    }

    [Fact]
    public void A_video_closed_early_is_a_skip_even_after_a_watched_one_and_time_away_does_not_count()
    {
        RequestVideo("first");
        Host.Run(6);
        RequestVideo("second");
        // Neither the ten seconds without focus nor the single step of 60 after the return counts
        // as watching, so closing the video now is a skip.
        Host.Send(InputEvent.FocusLost);
        Host.Run(10);
        Host.Send(InputEvent.FocusGained);
        Host.StepBy(60);
        Network.Break!.Close();
        Host.Run(10);

        Assert.Equal(["first opened", "first completed", "second opened", "second skipped"], heard);
        Assert.Equal(1, VideosCounted);
        // A skipped video must release the game as well.
        Assert.False(Host.Engine.IsHeld);
    }

    [Fact]
    public void A_reward_reported_after_the_closing_pays_nothing()
    {
        RequestVideo("only");
        Host.Run(1);
        // Calls the listener directly to bring the events in the wrong order, a reward after the
        // closing. The real closing that follows must not be reported as a second skip.
        IAdListener network = ads;
        network.OnVideoClosed();
        network.OnVideoRewarded("");
        Network.Break!.Close();
        Host.Run(1);

        Assert.Equal(["only opened", "only skipped"], heard);
        Assert.Equal(0, VideosCounted);
    }

    [Theory]
    [InlineData(true, "NO VIDEO AVAILABLE AT THE MOMENT")]
    [InlineData(false, "PLEASE CHECK YOUR NETWORK CONECTION AGAIN")]
    public void Without_a_video_the_player_is_told_and_no_callback_runs(bool online, string message)
    {
        // The host of the base class has to end before another with its own network state takes
        // over, and the manager must be created again in the new one.
        Host.Engine.Dispose();
        using var host = new HeadlessHost(Start, new() { IsOnline = () => online });
        InitAds();
        Network.HasVideos = false;
        RequestVideo("only");
        host.Run(10);
        // The message is the only entry, so no opened, completed or skipped callback ran.
        Assert.Equal([message], heard);
    }

    [Fact]
    public void Every_second_exit_shows_an_interstitial_and_a_missed_one_is_made_up()
    {
        // The second exit is due and shown, the fourth is due but finds no interstitial, so the
        // fifth makes up for it and the count begins again with the sixth.
        Assert.Equal([false, true, false], [Exit(), Exit(), Exit()]);
        Network.HasInterstitials = false;
        Assert.False(Exit());
        Network.HasInterstitials = true;
        Assert.Equal([true, false], [Exit(), Exit()]);

        // The endless request shows its own at once and does not use up the turn of the exit that
        // follows.
        Assert.True(Shows(AdsManager.ShowInterstitialEnless));
        Assert.True(Exit());
    }

    [Fact]
    public void With_adverts_off_there_are_no_interstitials_but_videos_still_pay()
    {
        Profile.SetNoAds();
        Assert.Equal([false, false, false], [Exit(), Exit(), Shows(AdsManager.ShowInterstitialEnless)]);
        RequestVideo("only");
        Host.Run(6);
        Assert.Contains("only completed", heard);
    }

    private void InitAds()
    {
        // Notifications go to the same list as the callbacks, in place of a popup.
        EventManager.ShowPopupNotification = heard.Add;
        ads = new Entity().Spawn().Add<AdsManager>();
        ads.Init();
    }

    private void RequestVideo(string name) => AdsManager.ShowVideoRewards(
        () => heard.Add($"{name} completed"), () => heard.Add($"{name} skipped"), () => heard.Add($"{name} opened"), placment: "");

    private bool Exit() => Shows(AdsManager.ShowInterstitial);

    private bool Shows(Action<Action?> request)
    {
        var closed = false;
        request(() => closed = true);
        // Read directly after the request, because an interstitial opens at once or not at all.
        var shown = Network.Break is { Unit: AdUnit.Interstitial };
        Host.Run(4);
        // The callback runs exactly when something was shown. After a refused request it is not
        // called, so the caller has to go on by the returned value.
        Assert.Equal(shown, closed);
        return shown;
    }
}
