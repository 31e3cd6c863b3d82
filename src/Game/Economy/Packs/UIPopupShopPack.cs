/*
 * Puts four pack pages in the same area and lets a row of tabs choose which is seen. Switching a
 * tab calls its Changed handler with the new state, which shows or hides the matching page, and a
 * page refreshes itself as it is enabled. Opening therefore only has to switch on the right tab.
 */
namespace Quelbrin.Game.Economy.Packs;

/// <summary>The three packs and the premium offer, each on a tab.</summary>
public sealed class UIPopupShopPack : UIBase
{
    private readonly Dictionary<string, Toggle> tabs = [];
    private PackItemView packStarter = null!;
    private PackItemView packTeammate = null!;
    private PackItemView packVelsar = null!;
    private PackItemView packReceiveGem = null!;

    public static UIPopupShopPack Create() => Popup.Build<UIPopupShopPack>("PACKS", width: 1060, height: 650, (popup, body) =>
    {
        var (row, group) = (body.Row(gap: 12, Anchor.Top), new ToggleGroup());
        var page = body.Area(body.Size.X, 476).At(Anchor.Bottom);
        popup.packStarter = Page(CUtils.PRODUCT_ID_PACKAGE_STARTER, popup.ShowStaterPack);
        popup.packTeammate = Page(CUtils.PRODUCT_ID_PACKAGE_TEAMATE, popup.ShowTeammatePack);
        popup.packVelsar = Page(CUtils.PRODUCT_ID_PACKAGE_VELSAR, popup.ShowVelsarPack);
        popup.packReceiveGem = Page(CUtils.PRODUCT_ID_RECEIVE_GEM_30_DAYS, popup.ShowPackReceiveGem);

        // The handlers use the page fields, which are filled only after Page returns. No tab may
        // be switched on while the popup is being built, and Show does it later.
        PackItemView Page(string id, Action<bool> changed)
        {
            popup.tabs[id] = row.Tab(PackLook.Of(id).Tab, group, OfferLooks.PictureOf(id), width: 240, height: 70);
            popup.tabs[id].Icon.Scaled(1.4f);
            popup.tabs[id].Changed = changed;
            return PackItemView.Create(page, id);
        }
    }, Tone.Violet);

    public override void Show() => Show(CUtils.PRODUCT_ID_PACKAGE_STARTER, null);

    /// <summary>Opens on one pack's tab.</summary>
    /// <param name="callBack">Runs when the popup has closed.</param>
    public void Show(string product_id, Action? callBack)
    {
        // The id must be one of the four that have a tab, or the lookup throws. A null callBack
        // adds nothing to the close event.
        tabs[product_id].IsOn = true;
        OnFinishAnimationClose += callBack;
        base.Show();
    }

    private void ShowStaterPack(bool isOn) => packStarter.Shown(isOn);

    private void ShowTeammatePack(bool isOn) => packTeammate.Shown(isOn);

    private void ShowVelsarPack(bool isOn) => packVelsar.Shown(isOn);

    private void ShowPackReceiveGem(bool isOn) => packReceiveGem.Shown(isOn);
}
