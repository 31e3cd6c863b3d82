/*
 * Claims days of the login calendar through its window while the clock is moved by restarts or by
 * waiting. Reopen restarts the game after a given time and opens the calendar again; the
 * properties read its cells afresh each time, because the restart builds a new window.
 * Owner.LastDayReceiveRewardsLogin counts claims and runs on past the 28 days of one cycle.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Economy.Login;

public sealed class LoginCalendarTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome().Click("DAILY");

    private PopupRewardsLoginBox Calendar => game.Find<PopupRewardsLoginBox>();

    private int ClaimedDays => Calendar.rewardsItems.Count(cell => cell.IsClaimed);

    private IEnumerable<string> ClaimableDays =>
        Calendar.rewardsItems.Where(cell => cell.buttonSelect.Interactable).Select(cell => cell.textDays.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_cycles_pay_every_day_once_and_in_order_through_restarts_and_missed_days()
    {
        // 56 claims are two cycles of 28 days, and exactly one day may be claimable before each of
        // them.
        for (var claim = 0; claim < 56; claim++)
        {
            var day = claim % 28;
            Assert.Equal([$"Day {day + 1}"], ClaimableDays);
            Assert.Equal(day, ClaimedDays);
            // Claims 41 and 55 are days 14 and 28 of the second cycle, which pay gems instead of
            // repeating the first cycle's reward.
            var reward = claim switch
            {
                41 => RewardInformation.Gems(10),
                55 => RewardInformation.Gems(30),
                _ => EventManager.GetRewardLogin(day),
            };
            Holdings.AssertGrants(reward, () => game.Click(Calendar.rewardsItems[day]));
            Assert.IsType<UIShowRewards>(game.TopPopup);

            // Now and then the game restarts within the same day, which must not make another day
            // claimable.
            if (day % 9 == 0)
                Reopen(after: TimeSpan.FromMinutes(1));
            Assert.Empty(ClaimableDays);
            Assert.Equal(day + 1, ClaimedDays);
            // After every fifth claim four days pass instead of one. The next claim is still the
            // following day of the calendar, so an absence loses nothing.
            Reopen(after: TimeSpan.FromDays(claim % 5 == 0 ? 4 : 1));
        }
    }

    [Theory]
    [InlineData(0, "Day 2", 1)]
    [InlineData(27, "Day 1", 0)]
    public void A_calendar_left_open_offers_the_next_day_at_midnight(int claimedBefore, string nextDay, int claimedAfter)
    {
        Owner.LastDayReceiveRewardsLogin = claimedBefore;
        // The restart lands 20 seconds before midnight. The waits in Reopen and after the claim
        // use up a few of them, so the countdown reads between 10 and 19 seconds.
        Reopen(after: game.Host.Now.Date.AddDays(1).AddSeconds(-20) - game.Host.Now);
        game.Click("CLAIM").Wait(3).Press(Key.Escape);
        Assert.StartsWith("00:1", Calendar.label_timerCounter.Text);
        Assert.Null(game.Host.FindControl("CLAIM"));

        game.Wait(20);
        // Nothing was reopened: the window has to refresh itself when midnight passes. After the
        // 28th claim it starts over at Day 1 with no day marked.
        Assert.Equal([nextDay], ClaimableDays);
        Assert.Equal((claimedAfter, ""), (ClaimedDays, Calendar.label_timerCounter.Text));
        game.Click("CLAIM");
        // One claim before midnight and one after it; from 27 the count goes to 29 and does not
        // wrap.
        Assert.Equal(claimedBefore + 2, Owner.LastDayReceiveRewardsLogin);
    }

    [Fact]
    public void A_hero_who_is_already_owned_is_paid_in_gems()
    {
        // The hero of day 14 is granted beforehand, so the calendar meets an owned hero already in
        // the first cycle.
        Owner.Instance.ReceiveRewards(EventManager.GetRewardLogin(13));
        Owner.LastDayReceiveRewardsLogin = 13;
        Reopen(after: default);
        Holdings.AssertGrants(RewardInformation.Gems(10), () => game.Click("CLAIM"));
    }

    private void Reopen(TimeSpan after) => game.Restart(after).Wait(1).ClosePopups().Click("DAILY");
}
