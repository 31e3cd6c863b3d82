/*
 * Sells beans and buffs, or gives a buff for watched videos. BuyItem grants an offer directly
 * through ReceiveItem, while a free cell goes through CompleteVideo, which counts the video,
 * refreshes the card and then grants the buff if it was earned. The 25 per cent buff costs one
 * video and the 50 per cent buff a series of them. Counter and pause ends are kept on Owner, so
 * cells of the same buff share their progress.
 */
namespace Quelbrin.Game.Economy.Shop;

/// <summary>A cell of beans or buffs.</summary>
public sealed class ItemView : ShopCell
{
    private const int SeriesLength = CUtils.MAX_COUNT_ADS_BUFF_STRONGER_50;

    /// <summary>Whether the offer's first take is doubled.</summary>
    public bool isX2;

    /// <summary>A free cell's item: the 25 or the 50 per cent buff.</summary>
    public IDItem item_receive_ads;

    public int quantity_receive_ads;

    public static ItemView Create(ISceneObject parent, Vector2 size, Tone tone, string product_id, bool isX2)
    {
        var cell = new ItemView { product_id = product_id, isX2 = isX2 };
        return Build(cell, parent, size, tone, OfferLooks.PictureOf(product_id), cell.BuyItem);
    }

    /// <summary>
    /// The buff must be one of the two strengths. Another item would be titled as the 25 per cent
    /// buff and get no pause, because CheckItemAds and CountVideo handle just these two.
    /// </summary>
    public static ItemView CreateFree(ISceneObject parent, Vector2 size, IDItem buff, int quantity)
    {
        var cell = new ItemView { isAds = true, item_receive_ads = buff, quantity_receive_ads = quantity };
        Build(cell, parent, size, OfferLooks.Jade, EventManager.GetSpriteItems(buff), cell.BuyItem);
        cell.card.Picture.Scaled(0.68f);
        cell.card.Name.Text = buff == IDItem.Buff_Stronger_50 ? "FREE STRONGER 50%" : "FREE STRONGER 25%";
        cell.labelQuantity.Text = $"x {quantity}";
        return cell;
    }

    public void BuyItem()
    {
        if (isAds)
        {
            AdsManager.ShowVideoRewards(CompleteVideo, null, null, "");
        }
        else if (Offer is { } offer)
        {
            ReceiveItem(offer);
            Owner.Instance.CheckBuyNoAds(offer);
        }
    }

    protected override void ShowOffer(ProductItems offer) => ActiveObject_X2(isX2 && !Owner.Instance.HasProduct_X2(product_id));

    protected override void CheckVideo() => CheckItemAds();

    private void ActiveObject_X2(bool active) => icon_x2.Shown(active);

    private void ReceiveItem(ProductItems offer)
    {
        var reward = offer.listRewards[0];
        // An offer that is not marked for doubling does not ask for the double, so nothing is used
        // up for it. The reward is copied, which leaves the offer's own quantity intact: 5 becomes
        // 10 on a first take and is 5 again on the next.
        OfferGrants.Give(reward with { Quantity = reward.Quantity * (isX2 ? OfferGrants.UseFirstTakeDouble(product_id) : 1) });
        ActiveObject_X2(false);
    }

    private void CheckItemAds()
    {
        var owner = Owner.Instance;
        if (item_receive_ads == IDItem.Buff_Stronger_25)
        {
            ShowPause(CUtils.CanShowAds_BuffStroger_25(), owner.NextTimeAds_BuffStronger_25);
        }
        else if (item_receive_ads == IDItem.Buff_Stronger_50)
        {
            var isAllowed = CUtils.CanShowAds_BuffStronger_50();
            // A full counter stays on show during the pause and returns to 0 once the pause is
            // over. This has to happen before the label is written, and before another video is
            // counted, or the new series would start out full.
            if (isAllowed && owner.CounterAds_BuffStronger_50 >= SeriesLength)
                owner.CounterAds_BuffStronger_50 = 0;
            labelButtonAds.Text = $"{owner.CounterAds_BuffStronger_50}/{SeriesLength}";
            ShowPause(isAllowed, owner.NextTimeAds_BuffStronger_50);
        }
    }

    private void CompleteVideo()
    {
        // Counting comes first so that the refresh shows the new count or pause, even when this
        // video did not earn the buff.
        var isEarned = CountVideo();
        CheckItemAds();
        if (!isEarned)
            return;

        var reward = RewardInformation.InitItem(item_receive_ads, quantity_receive_ads);
        Owner.Instance.ReceiveRewards(reward);
        RootUI.Instance.ShowPopupRewards(reward, isShop: false, callBack: null, canShowAds: false);
    }

    /// <summary>Says whether this video earns the buff, and if so starts the pause. The stronger buff takes a whole series.</summary>
    private bool CountVideo()
    {
        var (owner, now) = (Owner.Instance, TimerSystems.Instance.now);
        if (item_receive_ads == IDItem.Buff_Stronger_25)
        {
            owner.NextTimeAds_BuffStronger_25 = now.AddMinutes(CUtils.MINUTES_NEXT_TIME_ADS_BUFF_STRONGER_25);
        }
        else if (item_receive_ads == IDItem.Buff_Stronger_50)
        {
            // With a series of three, the first two videos raise the counter to 1 and 2 and earn
            // nothing; the third starts the pause and earns the buff.
            if (++owner.CounterAds_BuffStronger_50 < SeriesLength)
                return false;
            owner.NextTimeAds_BuffStronger_50 = now.AddMinutes(CUtils.MINUTES_NEXT_TIME_ADS_BUFF_STRONGER_50);
        }

        return true;
    }
}
