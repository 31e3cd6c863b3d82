/*
 * Taps through the menus to claim free rewards and open chests. ClaimRewards hands Collect a door,
 * a button and a test for each kind of reward; the test decides both whether the door is opened at
 * all and when the claiming stops.
 */
namespace Quelbrin.Playtest.Campaign;

// Collecting what is given away.
public sealed partial class Bot
{
    private static bool Holds(IDItem item) => Owner.GetQuantityItems(item) > 0;

    private void ClaimRewards()
    {
        GoHome();
        Collect("DAILY", "CLAIM", () => Owner.CanReceiveRewardLogin);
        Collect("WHEEL", "SPIN", CUtils.CanTurnLuckyWheel);
        Collect("online_gift", "CLAIM", IsGiftReady);
        Collect("QUESTS", "CLAIM", IsQuestDone);

        static bool IsGiftReady() =>
            CUtils.CanReceiveOnlineRewards() && Owner.Instance.RewardsOnline.index_rewards < CUtils.MINTUES_ONLINE_REWARDS.Count;

        static bool IsQuestDone() => QuestManager.Instance.dailyQuest.Any(quest => quest.Complete() && !quest.receiveRewards);
    }

    private void Collect(string door, string button, Func<bool> isWaiting)
    {
        if (!isWaiting())
            return;
        Tap(door);
        var popup = game.TopPopup;
        // A claim puts something else on top, so that is closed down to this popup before the test
        // is asked again and the same button tapped.
        Until(() => !isWaiting(), $"{door} to pay", () =>
        {
            Tap(button);
            game.WaitUntil(() => game.TopPopup != popup);
            CloseDownTo(popup);
        });
        CloseDownTo(null);
    }

    private void OpenChests()
    {
        // Looked up anew each round, since opening a chest changes what is held.
        while (Upgrades && Owner.Instance.ListItems.FirstOrDefault(item => item.idItems.IsChest()) is { idItems: var chest })
        {
            Visit(IDScene.Inventory, "ITEMS");
            Tap($"{chest}");
            while (Holds(chest))
                Tap("OPEN");
            CloseDownTo(null);
        }
    }
}
