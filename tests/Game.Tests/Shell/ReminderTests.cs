/*
 * Checks the reminders left with the notification service: a first start schedules them, and a
 * restart days later pays a gift for the one that brought the player back.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell;

public sealed class ReminderTests
{
    [Fact]
    public void The_reminders_are_placed_once_and_the_one_that_brings_the_player_back_pays_a_gift_once()
    {
        using var game = TestGame.AtHome();
        // Ids 1 to 5 are placed; id 6 must come back Unknown, which shows that there is no sixth
        // reminder.
        Assert.Equal([.. Enumerable.Repeat(NotificationStatus.Scheduled, 5), NotificationStatus.Unknown], Statuses(6));

        // Four and a half days on, the reminders of days 2, 3 and 4 have come; the latest of them opened the game.
        var coins = Owner.Coin;
        game.Restart(TimeSpan.FromDays(4.5));
        Assert.IsType<UIShowRewards>(game.TopPopup);
        Assert.IsType<PopupRewardsLoginBox>(game.Root.listUIPopup[^2]);
        Assert.True(game.Shows("Special Reward For You"));
        Assert.Equal(coins + 500, Owner.Coin);

        game.Restart();
        Assert.False(game.Shows("Special Reward For You"));
        // The slice skips ids 1 to 3, whose time has passed, and leaves 4 and 5 still waiting and
        // 6 never placed.
        Assert.Equal([NotificationStatus.Scheduled, NotificationStatus.Scheduled, NotificationStatus.Unknown], Statuses(6)[3..]);
    }

    private static List<NotificationStatus> Statuses(int ids) =>
        [.. Enumerable.Range(1, ids).Select(OutsideServices.Current.Notifications.StatusOf)];
}
