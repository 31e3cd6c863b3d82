/*
 * Sends two complete clicks to the same spot in one frame and checks that the purchase or reward
 * happens once. ClickTwiceInOneFrame queues the input, and Holdings compares what the player has
 * before and after. Some tests then also call the claim directly, to show that the refusal does
 * not depend on the button being gone.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Economy;

/// <summary>A slow frame delivers both halves of a double click together, before anything has been drawn or cleared away.</summary>
public sealed class DoubleClickTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(() => (Owner.Coin, Owner.Gem) = (10_000, 200));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_day_of_the_calendar_is_claimed_once()
    {
        var calendar = game.Click("DAILY").Find<PopupRewardsLoginBox>();
        Holdings.AssertGrants(EventManager.GetRewardLogin(0), () =>
        {
            ClickTwiceInOneFrame("CLAIM");
            // Once the reward window is closed, neither the claimed day nor the next one may pay.
            // This stays inside AssertGrants, so a late extra grant would spoil the difference.
            game.Press(Key.Escape).Click(calendar.rewardsItems[0]).Click(calendar.rewardsItems[1]);
        });
        Assert.Equal(1, Owner.LastDayReceiveRewardsLogin);
    }

    [Fact]
    public void An_online_gift_is_claimed_once()
    {
        // With no waiting time left the first gift is due at once.
        Owner.Instance.RewardsOnline.timeOnlineReward = 0;
        var gift = game.Click("online_gift").Find<UIPopupOnlineRewards>().listItems[0];
        Holdings.AssertGrants(RewardInformation.Coins(gift.quantity), () =>
        {
            ClickTwiceInOneFrame("CLAIM");
            gift.ClaimRewards();
        });
        Assert.Equal(1, Owner.Instance.RewardsOnline.index_rewards);
    }

    [Fact]
    public void A_quest_is_claimed_once_and_the_one_that_moves_up_under_the_pointer_not_at_all()
    {
        var quests = QuestManager.Instance.dailyQuest;
        // All quests are made ready to claim, so the one that moves up into the freed place could
        // be claimed by the second click if nothing prevented it.
        quests.ForEach(quest => quest.progress = EventManager.GetQuestItem(quest.quest_id).quantity);
        game.Click("QUESTS");
        ClickTwiceInOneFrame("CLAIM");
        // Single fails unless exactly one quest is marked as claimed.
        var claimed = EventManager.GetQuestItem(Assert.Single(quests, quest => quest.receiveRewards).quest_id);

        var held = Holdings.Of(claimed.rewards);
        game.Find<UIPopupQuest>().ClaimRewards(claimed);
        Assert.Equal(held, Holdings.Of(claimed.rewards));
    }

    [Fact]
    public void A_party_slot_is_paid_for_once()
    {
        game.Open(() => game.Root.ShowPopupBuySlot(2, null));
        ClickTwiceInOneFrame("unlock with gems");
        // One payment of 50 from the 200 gems leaves 150; a second would leave 100.
        Assert.Equal((150, true), (Owner.Gem, Owner.Instance.IsSlotUnlock(2)));
    }

    [Fact]
    public void A_sale_pack_is_granted_once()
    {
        game.Open(() => game.Root.ShowPopupPackDiscount(isGem: true));
        var pack = EventManager.GetProductIAP(CUtils.PRODUCT_ID_PACKAGE_GEM_DISCOUNT)!;
        Holdings.AssertGrants(pack.listRewards[0], () => ClickTwiceInOneFrame("buy"));
    }

    [Fact]
    public void A_Tower_battle_takes_one_run()
    {
        game.Open(game.Root.LoadModeTowner);
        ClickTwiceInOneFrame("FIGHT");
        Assert.Equal(CUtils.MAX_COUNTER_MODE_TOWER - 1, Owner.Instance.TowerRunsLeft);
    }

    /// <summary>
    /// The point is worked out once, before either click is posted. The second click therefore
    /// lands on the same place even if the first has changed what lies there.
    /// </summary>
    private void ClickTwiceInOneFrame(string control) => game.Open(() =>
    {
        var point = HitTest.CentreOf(game.Host.FindControl(control)!);
        for (var click = 0; click < 2; click++)
        {
            game.Host.Engine.Post(InputEvent.PointerDown(point));
            game.Host.Engine.Post(InputEvent.PointerUp(point));
        }
    });
}
