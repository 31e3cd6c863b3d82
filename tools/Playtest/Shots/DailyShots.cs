/*
 * Photographs the daily popups from one shared home session. Take runs the four groups in turn and
 * closes leftover popups between them, so each starts from the home screen but inherits the
 * profile the earlier ones changed. Within a group, state is written straight to Owner or
 * QuestManager and the popup is then opened again to show it.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>What the player comes back for: the calendar, the wheel, the gifts for time played and the quests.</summary>
public sealed class DailyShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome();
        Calendar(studio, game);
        Wheel(studio, game.ClosePopups());
        Gifts(studio, game.ClosePopups());
        Quests(studio, game.ClosePopups());
    }

    private static void Calendar(Studio studio, TestGame game)
    {
        game.Click("DAILY");
        studio.Shoot("daily-calendar");
        // Written while the calendar is still open, hence the close and reopen before CLAIM.
        Owner.LastDayReceiveRewardsLogin = 16;
        game.ClosePopups().Click("DAILY").Click("CLAIM").Press(Key.Escape);
        studio.Shoot("daily-calendar-waiting");
        Owner.LastDayReceiveRewardsLogin = 37;
        Owner.Instance.ResetNextTimeReceiveRewardsLogin();
        game.ClosePopups().Click("DAILY");
        studio.Shoot("daily-calendar-second-cycle");
    }

    private static void Wheel(Studio studio, TestGame game)
    {
        game.Click("WHEEL");
        studio.Shoot("daily-wheel");
        game.Host.Click("SPIN");
        // The strip follows the click directly, so it catches the wheel in motion.
        studio.Strip("daily-wheel-turn", game.Host, frames: 9, interval: 0.55f);
        game.Wait(1).Click("OK");
        studio.Shoot("daily-wheel-waiting");
    }

    private static void Gifts(Studio studio, TestGame game)
    {
        game.Click("online_gift");
        studio.Shoot("daily-gifts");
        (Owner.Instance.RewardsOnline.index_rewards, Owner.Instance.RewardsOnline.timeOnlineReward) = (2, 0);
        game.ClosePopups().Click("online_gift").Wait(1);
        studio.Shoot("daily-gifts-ready");
    }

    private static void Quests(Studio studio, TestGame game)
    {
        (string Id, int Progress)[] day =
            [("spend_coins", 12500), ("defeat_medium", 4), ("watch_videos", 1), ("boss_hard", 0), ("eat_golden", 0), ("spin_wheel", 0)];
        // Replaces the whole list before the popup opens, mixing quests with progress and quests
        // at zero. Each id gains a prefix, so boss_hard becomes quest.boss_hard.
        QuestManager.Instance.dailyQuest =
            [.. day.Select(quest => new Quest { quest_id = $"quest.{quest.Id}", progress = quest.Progress })];
        game.Click("QUESTS");
        studio.Shoot("daily-quests");
        game.Click("ACHIEVEMENTS");
        studio.Shoot("daily-quests-empty");
    }
}
