/*
 * Checks the draws of the radar scene: their price, what they find, repeating them from the result
 * popup, and the free draws paid with a video. Found reads the finds from the tiles on the screen
 * and Wealth reads the holdings from the profile, so that the two can be compared. SetPurse fixes
 * the balance before a draw, and DrawButton looks for a clickable button with the given price, in
 * the scene or in the popup. A search takes a few seconds, so tests wait before they read its
 * result.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Economy.Radar;

public sealed class RadarTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public RadarTests() => game.Open(() => game.Root.LoadScene(IDScene.Radar));

    /// <summary>
    /// Recognises each find by its sprite and takes the quantity from the tile's label. First
    /// throws on a sprite that no outcome of the super odds has, so these odds must cover whatever
    /// a tested radar can show.
    /// </summary>
    private RewardInformation[] Found =>
    [
        .. game.Find<UIShowRewards>().Entity.InChildren<InventoryItems>().Where(tile => tile.IsRunning).Select(tile =>
            CUtils.RadarSuperOdds.Select(find => find.Outcome).First(find => CUtils.GetSpriteRewards(find) == tile.icon.Sprite)
                with { Quantity = int.Parse(tile.label_quantity.Text) }),
    ];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(100, false, 1, true)]
    [InlineData(200, false, 1, true)]
    [InlineData(1800, false, 10, true)]
    [InlineData(5, true, 1, false)]
    [InlineData(50, true, 10, true)]
    public void A_draw_takes_its_price_and_grants_what_it_shows_also_again_from_the_popup(int price, bool isGem, int draws, bool isQuest)
    {
        var odds = price switch { 100 => CUtils.RadarNormalOdds, 200 => CUtils.RadarGoldOdds, _ => CUtils.RadarSuperOdds };
        var quest = FollowRadarQuest();
        // The first round draws from the scene, the second from the popup that the first has left
        // open.
        for (var round = 0; round < 2; round++)
        {
            // One short of the price, such as 99 for a draw of 100: the click must be refused and
            // leave the holdings as they were.
            SetPurse(isGem, price - 1);
            var before = Wealth();
            game.Click(DrawButton(price));
            Assert.True(game.Shows(isGem ? "NOT ENOUGH GEM" : "NOT ENOUGH COIN"));
            game.Press(Key.Escape);
            Assert.Equal(before, Wealth());

            SetPurse(isGem, 0);
            // Counted with an empty purse, this is what remains once the exact price is paid. For
            // a price of 100 the coins end at 0 plus any coins found.
            var expected = Wealth();
            SetPurse(isGem, price);
            quest.progress = 0;
            game.Click(DrawButton(price));
            // Counted while the search still runs. It already equals the final holdings, so the
            // finds are booked at the click and not when they are revealed.
            var duringSearch = Wealth();
            game.Wait(3);

            foreach (var find in Found)
                expected[find with { Quantity = 0 }] += find.Quantity;
            Assert.Equal(expected, duringSearch);
            Assert.Equal(expected, Wealth());
            // A draw counts once for the quest however much it finds: ten finds give a progress of
            // 1, and the single draw for gems gives 0.
            Assert.Equal((draws, isQuest ? 1 : 0), (Found.Length, quest.progress));
            Assert.All(Found, find => Assert.Contains(find, odds.Select(entry => entry.Outcome)));
            // The last find of a tenfold draw for gems is a certain chest.
            if (price == 50)
                Assert.Equal(IDItem.Ruong_1, Found[^1].idItem);
        }
    }

    [Fact]
    public void A_search_cannot_be_cut_short_or_bought_twice_and_quitting_in_it_loses_nothing()
    {
        SetPurse(isGem: true, 500);
        // The point is kept from before the draw, since the popup may cover the button by the
        // second click.
        var button = HitTest.CentreOf(game.Find<UIRadar>().radarSuper.button_x10);
        // The 500 gems would pay for both clicks, so only the running search can keep the second
        // from buying.
        game.Host.Click(button);
        game.Host.Click(button);
        game.Press(Key.Escape);
        Assert.IsType<UIShowRewards>(Assert.Single(game.Root.listUIPopup));
        Assert.False(game.Shows("OK"));

        var chests = Owner.GetQuantityItems(IDItem.Ruong_1);
        // Restarts right after the click without waiting for the search, and the chest from that
        // draw must still be there.
        game.Wait(3).Click(DrawButton(50)).Restart();
        Assert.True(Owner.GetQuantityItems(IDItem.Ruong_1) > chests);
    }

    [Fact]
    public void Video_draws_are_five_minutes_apart_and_the_tenth_waits_for_midnight()
    {
        var quest = FollowRadarQuest();
        // Eight videos are already used and the next is due now, so this one makes 9/10 and the
        // one after it is the tenth.
        Owner.Instance.CountShowAdsRada = 8;
        Owner.Instance.NextTimeAdsRada = TimerSystems.Instance.now;
        game.Wait(1.5f).Click("FREE").WatchAdvert().Wait(2);
        var panel = game.Find<UIShowRewards>().radar_free;
        Assert.Equal((true, true, false), (game.Shows("9/10"), game.Shows("04:5"), panel.buttonAds.Interactable));

        TimerSystems.Instance.now += TimeSpan.FromMinutes(5);
        game.Wait(1.5f).Click(panel.buttonAds).WatchAdvert().Wait(2).Click("OK");
        // After the tenth video the counter reads 0/10 and the button stays closed, with the
        // countdown running to midnight and not for five minutes.
        Assert.Equal((true, false), (game.Shows("0/10"), game.Find<UIRadar>().radarFree.buttonAds.Interactable));
        Assert.True(game.Shows(Countdown.Until(TimerSystems.Instance.NextMidnight)));
        Assert.Equal(0, quest.progress);
    }

    [Fact]
    public void The_odds_show_while_their_button_is_held()
    {
        var button = HitTest.CentreOf(game.Find<UIRadar>().buttonShowRewards);
        Assert.True(game.Open(() => game.Host.Send(InputEvent.PointerDown(button))).Shows("22%"));
        // Releasing the pointer away from the button hides the odds as well.
        Assert.False(game.Open(() => game.Host.Send(InputEvent.PointerUp(Vector2.Zero))).Shows("22%"));
    }

    /// <summary>
    /// Empties the other currency, so that a draw can be paid only with the one under test.
    /// </summary>
    private static void SetPurse(bool isGem, int amount) => (Owner.Coin, Owner.Gem) = isGem ? (0, amount) : (amount, 0);

    private static Quest FollowRadarQuest()
    {
        var quest = new Quest { quest_id = "quest.open_radar" };
        QuestManager.Instance.dailyQuest = [quest];
        return quest;
    }

    // The balance beside it may read the same, so the button is not found by its caption alone.
    private Button DrawButton(int price) => World.FindAll<Button>().Single(button =>
        button.Entity.TryGet<OwnerCurrency>() is null && game.Host.CanClick(button)
        && button.Entity.InChildren<Label>().Any(label => label.Text == $"{price}"));

    /// <summary>How much the player has of everything that a radar can find.</summary>
    private static Dictionary<RewardInformation, int> Wealth() => CUtils.RadarSuperOdds
        .Select(find => find.Outcome with { Quantity = 0 }).Distinct().ToDictionary(kind => kind, kind => kind.idReward switch
        {
            IDReward.Coin => Owner.Coin,
            IDReward.Gem => Owner.Gem,
            _ => Owner.GetQuantityItems(kind.idItem),
        });
}
