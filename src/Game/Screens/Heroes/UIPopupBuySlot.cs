/*
 * Sells one locked party slot, at once for gems or step by step for watched videos. Create builds
 * the popup without a slot; Show ties the texts, both buttons and the closing callback to one slot
 * index. Either way of paying hides the popup once the slot is unlocked, and disabling it clears
 * the button handlers again.
 */
namespace Quelbrin.Game.Screens.Heroes;

/// <summary>Offers a locked party slot for gems or for a series of videos.</summary>
public sealed class UIPopupBuySlot : UIBase
{
    public Button buttonAds = null!;
    public Button buttonGem = null!;
    public Label labelTitleDesc = null!;
    public Label textCounterAds = null!;
    public Label textValueGem = null!;

    private Image videoBar = null!;

    public static UIPopupBuySlot Create() => Popup.Build<UIPopupBuySlot>("PARTY SLOT", width: 660, height: 480, (popup, body) =>
    {
        var well = body.Well(body.Size.X, 196).At(Anchor.Top, 0, 8);
        well.Entity.Add<Mask>();
        well.Rays(420, Tone.Gold.Top.WithAlpha(0.3f));
        well.Glow(300, Tone.Gold.Bottom.WithAlpha(0.6f));
        ButtonHeroes.Create(well).At(-170, 0).Turned(5).ShowLockObject(true);
        ButtonHeroes.Create(well).At(170, 0).Turned(-5).ShowButtonAdd(true);
        well.Picture(Icons.Named("unlock"), 120).Bobbing();
        popup.labelTitleDesc = body.Text("", 28, body.Size.X).At(Anchor.Top, 0, 218);

        // No handler yet, because the slot to buy is known only in Show.
        popup.buttonGem = body.PriceButton(Icons.Gem, null, out popup.textValueGem, 240).At(Anchor.Bottom, -156, 30);
        popup.buttonGem.Named("unlock with gems");
        body.Title("OR", 26).Tinted(Theme.Lavender).At(Anchor.Bottom, 0, 56);
        popup.buttonAds = body.VideoButton("", width: 240).Named("unlock with videos").At(Anchor.Bottom, 156, 30);
        // The counter is the video button's own caption, so ShowVideos rewrites the text on the
        // button.
        popup.textCounterAds = popup.buttonAds.Caption;
        popup.videoBar = body.Bar(220, 22, Tone.Green, out var track);
        track.At(Anchor.Bottom, 156, 2);
        body.Text("Unlock at once", 17).Tinted(Theme.Lavender).At(Anchor.Bottom, -156, 2);
    }, Tone.Violet);

    /// <param name="callBack">Is told whether the slot is unlocked, whichever way the popup closes.</param>
    public void Show(int index_slot, Action<bool>? callBack)
    {
        textValueGem.Text = $"{CUtils.MAX_GEM_UNLOCK_SLOT}";
        // The index counts from zero: index 1 is offered as slot 2.
        labelTitleDesc.Text = $"Do you want to unlock slot {index_slot + 1} ?";
        ShowVideos(index_slot);
        buttonAds.Clicked = () => BuySlotAds(index_slot);
        buttonGem.Clicked = () => BuySlotGem(index_slot);
        // The state is read when the popup has closed, not when it opens, so closing without a
        // purchase reports false and a purchase reports true.
        OnFinishAnimationClose += () => callBack?.Invoke(Owner.Instance.IsSlotUnlock(index_slot));
        Show();
    }

    public void BuySlotGem(int index)
    {
        // A failed purchase opens the currency shop and does not hide this popup.
        if (Owner.Instance.TryBuySlot(index))
            Hide();
        else
            RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.Currency, null);
    }

    /// <summary>
    /// The video is counted in the reward callback, not when the button is pressed.
    /// </summary>
    public void BuySlotAds(int index) => AdsManager.ShowVideoRewards(() => CountVideo(index), null, null, "");

    public void Dispose() => (buttonAds.Clicked, buttonGem.Clicked, labelTitleDesc.Text) = (null, null, "");

    protected override void OnDisabled()
    {
        Dispose();
        base.OnDisabled();
    }

    private void CountVideo(int index)
    {
        Owner.Instance.CountVideoTowardSlot(index);
        // Redrawn after counting, so the counter and the bar include the video just watched even
        // if the slot needs more.
        ShowVideos(index);
        if (Owner.Instance.IsSlotUnlock(index))
            Hide();
    }

    private void ShowVideos(int index)
    {
        var watched = Owner.Instance.VideosTowardSlot(index);
        textCounterAds.Text = $"{watched}/{CUtils.MAX_COUNTER_ADS_UNLOCK_SLOT}";
        // The cast keeps the fraction: 2 of 4 fills half the bar, where whole-number division
        // would give 0.
        videoBar.Fill = (float)watched / CUtils.MAX_COUNTER_ADS_UNLOCK_SLOT;
    }
}
