namespace Quelbrin.Game.Economy.Radar;

/// <summary>The normal radar: one draw for coins, or one for a video. It pays and draws; whoever it reports to grants.</summary>
public sealed class RadarFree : Component
{
    public Button buttonAds = null!;
    public Button buttonCurrency = null!;

    private Label textCountAds = null!;
    private Label textTimeCounter = null!;
    private Label text_price = null!;
    private Action<RewardInformation>? actionReceiveRewards;

    /// <param name="offers">The room on the panel for the two buttons.</param>
    public static RadarFree On(Entity panel, Entity offers)
    {
        var radar = panel.Add<RadarFree>();
        radar.buttonAds = offers.VideoDraw(Anchor.Left, radar.FindRadaFree, out radar.textCountAds);
        radar.textTimeCounter = radar.buttonAds.Face!.Title("", 26, width: 130).At(0, 4);
        radar.buttonCurrency = offers.PaidDraw(Anchor.Right, "SCAN x1", Icons.Coin, radar.FindRada, out radar.text_price);
        return radar;
    }

    public static bool EnoughCoin() => Owner.Coin >= CUtils.PRICE_FIND_RADAR_NORMAL;

    public void Init(Action<RewardInformation> _receiveRewards)
    {
        CheckButtonAds();
        text_price.Text = $"{CUtils.PRICE_FIND_RADAR_NORMAL}";
        actionReceiveRewards = _receiveRewards;
    }

    // The count is written here too, because a video watched from the popup's panel must also show on the screen's.
    public void CheckButtonAds()
    {
        var isAllowed = CUtils.CanShowAdsRada();
        textCountAds.Text = $"{Owner.Instance.CountShowAdsRada}/{CUtils.MAX_COUNT_SHOW_ADS_RADA}";
        textTimeCounter.Text = isAllowed ? "" : Countdown.Until(Owner.Instance.NextTimeAdsRada);
        buttonAds.Icon.Shown(isAllowed);
        buttonAds.Caption.Shown(isAllowed);
        buttonAds.Interactable = isAllowed;
    }

    public void FindRadaFree() => AdsManager.ShowVideoRewards(RadaByAds, null, null, AdsPlacment.Ads_Free_Rardar_Normal);

    public void RadaByAds()
    {
        Owner.Instance.CountShowAdsRada++;
        actionReceiveRewards?.Invoke(CUtils.GetRewards_Radar_Normal());
        CheckButtonAds();
    }

    public void FindRada()
    {
        if (!EnoughCoin())
        {
            Prompts.NotEnough(IDReward.Coin);
            return;
        }

        Owner.Coin -= CUtils.PRICE_FIND_RADAR_NORMAL;
        var reward = CUtils.GetRewards_Radar_Normal();
        QuestManager.Instance.QuestOpenRadar();
        actionReceiveRewards?.Invoke(reward);
    }
}
