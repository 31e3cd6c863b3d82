/*
 * Offers a plain and a big bean in each of three groups, and stores one bean per group through
 * Owner. Create makes the views, Show readies them before it opens the popup, and PrepareEntries
 * hands them SelectItem as their callback. Until the popup closes, the choice lives only in the
 * IsOn flags of the views, which SaveItem then reads.
 */
using ItemType = Quelbrin.Game.Screens.Party.ItemsView.ItemType;

namespace Quelbrin.Game.Shell.Preparation;

/// <summary>Picks the health, the energy and the special bean of the next battle. Every way of closing it saves the choice.</summary>
public sealed class UISelectItems : UIBase
{
    public readonly List<ItemsView> listItemView = [];

    public static UISelectItems Create() => Popup.Build<UISelectItems>("SELECT BEANS", width: 1080, height: 640, (popup, body) =>
    {
        var rows = body.Area(margin: 6).Column(gap: 8, Anchor.Top);
        popup.AddGroup(rows, ItemType.Health, IDItem.BeanHeath, IDItem.BeanHealth_1);
        popup.AddGroup(rows, ItemType.Energy, IDItem.BeanEnergy, IDItem.BeanEnegry_1);
        popup.AddGroup(rows, ItemType.Special, IDItem.BeanSpecial, IDItem.BeanSpecial_1);
        body.Button("OK", Tone.Gold, popup.Hide).At(Anchor.Bottom);
    }, Tone.Green);

    /// <param name="callBack">Runs when the popup has closed and the choice is saved.</param>
    public void Show(Action? callBack)
    {
        PrepareEntries();
        // SaveItem comes first in the combined delegate, so callBack finds the choice already
        // stored. A null callBack leaves SaveItem alone.
        OnFinishAnimationClose += SaveItem + callBack;
        Show();
    }

    public void SelectItem(ItemsView entry, IDItem item)
    {
        // A bean that the player has none of opens the shop and leaves the group's choice as it
        // was.
        if (Owner.GetQuantityItems(item) == 0)
        {
            RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.Items, PrepareEntries);
            return;
        }

        foreach (var rival in listItemView.Where(view => view.type == entry.type))
            rival.IsOn = rival == entry;
    }

    /// <summary>
    /// A group with nothing switched on falls back to its plain bean, so three items are passed
    /// each time, in the order energy, health, special and not in that of the rows.
    /// </summary>
    public void SaveItem() => Owner.Instance.SaveItemUseBattle(
    [
        Chosen(ItemType.Energy) ?? IDItem.BeanEnergy,
        Chosen(ItemType.Health) ?? IDItem.BeanHeath,
        Chosen(ItemType.Special) ?? IDItem.BeanSpecial,
    ]);

    private IDItem? Chosen(ItemType type) => listItemView.Find(view => view.type == type && view.IsOn)?.cachedItem;

    private void PrepareEntries() => listItemView.ForEach(view => view.Init(SelectItem));

    private void AddGroup(Entity rows, ItemType type, IDItem plain, IDItem big)
    {
        var well = rows.Well(rows.Size.X, 144);
        well.Picture(Screens.Party.ItemsView.IconOf(type), 68).At(Anchor.Left, 36, 16);
        well.Title($"{type}".ToUpperInvariant(), 22, 120).At(Anchor.Left, 10, -36);
        var entries = well.Area(margin: 10).Row(gap: 10, Anchor.Right);
        listItemView.AddRange(ItemsView.Create(entries, plain, type), ItemsView.Create(entries, big, type));
    }
}
