namespace Quelbrin.Game.Economy.Packs;

/// <summary>The three packs and the premium offer, each on a tab.</summary>
public sealed class UIPopupShopPack : UIBase
{
    private readonly Dictionary<string, Toggle> tabs = [];

    public static UIPopupShopPack Create() => Popup.Build<UIPopupShopPack>("PACKS", width: 1060, height: 650, (popup, body) =>
    {
        var (row, group) = (body.Row(gap: 12, Anchor.Top), new ToggleGroup());
        var page = body.Area(body.Size.X, 476).At(Anchor.Bottom);
        foreach (var id in CUtils.ListProductPackagesIAP)
        {
            var view = PackItemView.Create(page, id);
            popup.tabs[id] = row.Tab(PackLook.Of(id).Tab, group, OfferLooks.PictureOf(id), width: 240, height: 70);
            popup.tabs[id].Icon.Scaled(1.4f);
            popup.tabs[id].Changed = view.Entity.SetActive;
        }
    }, Tone.Violet);

    public override void Show() => Show(CUtils.PRODUCT_ID_PACKAGE_STARTER, null);

    /// <summary>Opens on one pack's tab.</summary>
    /// <param name="callBack">Runs when the popup has closed.</param>
    public void Show(string product_id, Action? callBack)
    {
        tabs[product_id].IsOn = true;
        OnFinishAnimationClose += callBack;
        base.Show();
    }
}
