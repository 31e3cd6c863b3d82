/*
 * Offers three buffs before a battle and reports the chosen strength when the popup closes. Show
 * refreshes the cards and registers the callback. Using an owned buff, paying for one or finishing
 * a video leads to Choose, which stores the fraction and hides the popup. Other ways of closing
 * skip Choose, so value_increase keeps the value it had.
 */
namespace Quelbrin.Game.Shell.Preparation;

/// <summary>Opens every battle with an offer to make the party stronger for it. However it closes, the battle starts.</summary>
public sealed class PopupBuffBosster : UIBase
{
    private List<ItemsBuff> items = [];
    private float value_increase;

    public static PopupBuffBosster Create() => Popup.Build<PopupBuffBosster>("POWER UP!", width: 860, height: 590, (popup, body) =>
    {
        body.Text("More power, health and energy for your whole party in this battle", 20, width: 780).Tinted(Theme.Lavender)
            .At(Anchor.Top, 0, 4);
        var offers = body.Area(body.Size.X, 356).At(Anchor.Top, 0, 42).Row(gap: 20);
        popup.items =
        [
            ItemsBuff.Create(offers, popup, IDItem.Buff_Stronger_25, 0.25f, Tone.Green, ItemsBuff.BuffCurrency.Ads, price: 0),
            ItemsBuff.Create(offers, popup, IDItem.Buff_Stronger_50, 0.5f, Tone.Blue, ItemsBuff.BuffCurrency.Coin, price: 600),
            ItemsBuff.Create(offers, popup, IDItem.Buff_Stronger_80, 0.8f, Tone.Violet, ItemsBuff.BuffCurrency.Gem, price: 30),
        ];
        // The space key works as a press on this button, which closes the popup without choosing.
        body.Button("JUST FIGHT", Tone.Red, popup.Hide, Icons.Named("swords"), width: 300, height: 80).At(Anchor.Bottom)
            .Entity.Add(new KeyFinger(Key.Space));
        OwnerCurrency.Create(body, IDReward.Coin, popup.OpenShopCurrency).At(Anchor.BottomLeft, 6, 14);
        OwnerCurrency.Create(body, IDReward.Gem, popup.OpenShopCurrency).At(Anchor.BottomRight, 10, 14);
    }, Tone.Violet);

    /// <param name="callBack">Is given the chosen buff as a fraction, or 0, when the popup closes.</param>
    public void Show(Action<float> callBack)
    {
        LoadItem();
        // The field is read when the closing animation ends, not when Show is called, so the
        // callback receives a choice made in between.
        OnFinishAnimationClose += () => callBack(value_increase);
        Show();
    }

    /// <summary>
    /// Runs again after a visit to the shop, since owned counts may have changed there and with
    /// them the buttons each card shows.
    /// </summary>
    public void LoadItem() => items.ForEach(cell => cell.Init());

    public void SelectBuffCurrecy(ItemsBuff buff)
    {
        // When the balance is short, nothing is taken and the popup stays open, with LoadItem
        // passed along to refresh the cards.
        if (!buff.CanEnoughCurrency())
        {
            Prompts.NotEnough(buff.type == ItemsBuff.BuffCurrency.Gem ? IDReward.Gem : IDReward.Coin, LoadItem);
            return;
        }

        buff.ClaimBuff();
        Choose(buff);
    }

    public void UseBuff(ItemsBuff buff)
    {
        // Takes one from the stock; Init shows the use button only when at least one is owned.
        Owner.AddItems(buff.cachedItem, -1);
        Choose(buff);
    }

    /// <summary>A video that is skipped starts the battle without a buff.</summary>
    public void SelectBuffAds(ItemsBuff buff) => AdsManager.ShowVideoRewards(() => Choose(buff), Hide, null, AdsPlacment.Ads_Free_Buff_25);

    public void OpenShopBuffStronger() => RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.BuffStronger, LoadItem);

    private void OpenShopCurrency() => RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.Currency, LoadItem);

    private void Choose(ItemsBuff buff)
    {
        // Stored before Hide, because closing is what delivers the value to the callback.
        value_increase = buff.value_increase;
        Hide();
    }
}
