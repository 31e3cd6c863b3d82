/*
 * Lays out the gifts as a row of cards and refreshes them before each opening. A card gets its
 * array position as its index, and after a claim it calls InitListItem so that the whole row
 * follows the new state.
 */
using static Quelbrin.Game.Core.Rewards.RewardInformation;

namespace Quelbrin.Game.Economy.Online;

/// <summary>The day's five gifts for time played, each of which starts its wait when the one before is claimed.</summary>
public sealed class UIPopupOnlineRewards : UIBase
{
    /// <summary>
    /// The order here is the order of claiming. Each position also needs an entry in
    /// CUtils.MINTUES_ONLINE_REWARDS, and a reward other than coins or gems makes ClaimRewards
    /// throw.
    /// </summary>
    private static readonly (RewardInformation Reward, string Picture)[] Gifts =
    [
        (Coins(200), "offers/some_coin"), (Coins(400), "offers/hold_the_coin"), (Gems(5), "offers/some_gems"),
        (Coins(1000), "offers/coin_package"), (Gems(25), "offers/treasure_gem"),
    ];

    public List<ItemOnlineRewards> listItems = [];

    public static UIPopupOnlineRewards Create() => Popup.Build<UIPopupOnlineRewards>("ONLINE REWARDS", 1120, 530, (popup, body) =>
    {
        body.Text("Keep playing to unlock each gift. The timer runs on every screen, also in battle.", 22, 1000)
            .Tinted(Theme.Lavender).At(Anchor.Top, 0, 10);
        var row = body.Area(1056, 380).At(Anchor.Bottom).Row(gap: 16);
        popup.listItems = [.. Gifts.Select((gift, index) => ItemOnlineRewards.Create(row, index, gift.Reward, Sprite.Named(gift.Picture)))];
    });

    public override void Show()
    {
        InitListItem();
        base.Show();
    }

    public void InitListItem() => listItems.ForEach(slot => slot.InitRewards(this));
}
