namespace Quelbrin.Game.Economy.Packs.Carousel;

/// <summary>The packs that are still of use to the player, one at a time between two arrows. Taking one closes it.</summary>
public sealed class UIPopupShopPack : UIBase
{
    private readonly List<PackItemsView> listPackView = [];
    private Action? action_complete_purchase;
    private Button buttonLeft = null!;
    private Button buttonRight = null!;
    private int current_index_shop;

    public static UIPopupShopPack Create() => Popup.Build<UIPopupShopPack>("PACKS", width: 1060, height: 580, (popup, body) =>
    {
        var page = body.Area(body.Size.X, 476).At(Anchor.Bottom);
        popup.listPackView.AddRange(CUtils.ListProductPackagesIAP.Select(id => PackItemsView.Create(page, popup, id)));
        popup.buttonLeft = body.RoundButton("arrow_left", Tone.Blue, popup.PreviousPack, size: 84).At(Anchor.Left, -122);
        popup.buttonRight = body.RoundButton("arrow_right", Tone.Blue, popup.NextPack, size: 84).At(Anchor.Right, -122);
    }, Tone.Violet);

    /// <summary>Opens on that pack, or on the first if that one is not on offer. With none on offer it does not open.</summary>
    public void Show(string product_id)
    {
        listPackView.RemoveAll(view => !view.IsOnOffer);
        Open(Math.Max(0, listPackView.FindIndex(view => view.product_id == product_id)));
    }

    /// <summary>Opens on one pack, with no arrows.</summary>
    /// <param name="_action_complete_purchase">Runs if the pack is taken, ahead of its grant.</param>
    public void ShowSinglePack(string product_id, Action? _action_complete_purchase)
    {
        listPackView.RemoveAll(view => view.product_id != product_id);
        action_complete_purchase = _action_complete_purchase;
        buttonLeft.Hidden();
        buttonRight.Hidden();
        Open(0);
    }

    public void PreviousPack() => TurnTo(current_index_shop - 1);

    public void NextPack() => TurnTo(current_index_shop + 1);

    public void BuyPack(string product_id)
    {
        OfferGrants.TakePack(product_id, _ =>
        {
            action_complete_purchase?.Invoke();
            ReceivePurchase(product_id);
        });
        Hide();
    }

    private static void ReceivePurchase(string product_id) => OfferGrants.GiveContents(product_id);

    private void Open(int index)
    {
        if (listPackView.Count == 0)
        {
            Entity.Destroy();
            return;
        }

        TurnTo(index);
        Show();
    }

    private void TurnTo(int index)
    {
        if (index < 0 || index >= listPackView.Count)
            return;
        listPackView[current_index_shop].Hidden();
        listPackView[current_index_shop = index].Shown().Init();
        CheckButton();
    }

    private void CheckButton() =>
        (buttonLeft.Interactable, buttonRight.Interactable) = (current_index_shop > 0, current_index_shop < listPackView.Count - 1);
}
