/*
 * Follows the online gifts through their popup: waits that shrink only while the game runs, claims
 * that go in turn, and the return of the gifts on a later day. The field initialiser leaves the
 * popup open for each test. Slots looks that popup up again at each access, so it also works after
 * a restart, provided the popup has been reopened.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Economy.Online;

public sealed class OnlineRewardTests : IDisposable
{
    // A new profile's first cycle is due to restart at once, so these begin with the second.
    private readonly TestGame game = TestGame.AtHome().Restart(TimeSpan.FromMinutes(2)).Wait(1).ClosePopups().Click("online_gift");

    private List<ItemOnlineRewards> Slots => game.Find<UIPopupOnlineRewards>().listItems;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_time_played_shortens_the_wait()
    {
        // The first slot is left out because its countdown is already running.
        Assert.Equal(["06:00", "12:00", "18:00", "05:00:00"], Slots.Skip(1).Select(slot => slot.labelTimer.Text));
        game.Wait(70);
        // The first wait is about three minutes: less 70 seconds that gives 01:50, and the moments
        // spent opening the popup bring it into the 01:40s.
        Assert.StartsWith("01:4", Slots[0].labelTimer.Text);

        game.Restart(TimeSpan.FromHours(3)).Wait(1).ClosePopups().Click("online_gift");
        Assert.StartsWith("01:4", Slots[0].labelTimer.Text);
        Assert.DoesNotContain(Slots, slot => slot.buttonClaim.Interactable);
    }

    [Fact]
    public void The_five_gifts_are_claimed_in_turn_and_come_back_at_a_start_on_the_next_day()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            // The time left is the full wait of this gift less at most 5, so its countdown begins
            // only when the gift before it has been claimed.
            Assert.InRange(CUtils.MINTUES_ONLINE_REWARDS[index] - Owner.Instance.RewardsOnline.timeOnlineReward, 0, 5);
            // Shortens the wait to 1, so that Wait(2) ends it and even the gift of five hours need
            // not be played out.
            Owner.Instance.RewardsOnline.timeOnlineReward = 1;
            game.Wait(2);
            Assert.Equal([slot], Slots.Where(other => other.buttonClaim.Interactable));
            Holdings.AssertGrants(RewardInformation.InitCurrency(slot.idReward, slot.quantity), () => game.Click(slot.buttonClaim));
            game.Press(Key.Escape);
            Assert.Equal(index + 1, Slots.Count(other => other.receiveReards.IsActive));
        }

        // The button leaves Home once all five gifts are claimed, and a restart three hours later
        // on the same day does not bring it back.
        Assert.Null(game.ClosePopups().Host.FindControl("online_gift"));
        Assert.Null(game.Restart(TimeSpan.FromHours(3)).Wait(1).ClosePopups().Host.FindControl("online_gift"));
        game.Restart(TimeSpan.FromDays(1)).Wait(1).ClosePopups().Click("online_gift");
        Assert.StartsWith("02:5", Slots[0].labelTimer.Text);
    }
}
