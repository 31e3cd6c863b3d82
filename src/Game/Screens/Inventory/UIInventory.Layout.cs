/*
 * Lays out the bag: a shelf of item slots on the left, and on the right one panel that holds two
 * areas in the same place, the details and the empty notice. Both are built up front and fill the
 * fields that the rest of the class writes to; LoadDataItems then shows one and hides the other.
 */
namespace Quelbrin.Game.Screens.Inventory;

public sealed partial class UIInventory
{
    private const float PanelHeight = 596;

    public static UIInventory Create() => Screen.Build<UIInventory>("INVENTORY", "inventory", (screen, body, bar) =>
    {
        bar.Bind(OpenShopCoin, OpenShopGem, OpenSettings);
        var shelf = body.Panel(716, PanelHeight).At(Anchor.Left, 56, 4);
        // Five slots of 120 and four gaps of 10 take 640 of the panel's 716, which leaves 76 for
        // the margins.
        screen.grid = ItemGrid.On<ItemGrid>(shelf.Grid(columns: 5, gap: 10), slotSize: 120);

        var display = body.Panel(432, PanelHeight).At(Anchor.Right, 56, 4);
        screen.AddDetails(screen.details = display.Area(margin: 32));
        screen.AddEmptyNotice(screen.emptyNotice = display.Area(margin: 32));
    });

    private void AddDetails(Entity area)
    {
        var showcase = area.Well(area.Size.X, 270).At(Anchor.Top);
        halo = showcase.Rays(290, Color.White);
        showcase.Glow(260, Color.White.WithAlpha(0.25f));
        showcase.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(300, 200, rate: 5));
        iconItems = showcase.Picture(null, IconSize).At(0, 4).Bobbing();
        labelOwned = showcase.Pill(190, 38).At(Anchor.Bottom, 0, -16).Title("", 20, 160);

        // The button comes and goes, and the words move to the middle of the room that is left.
        var words = area.Area(area.Size.X, 240).At(Anchor.Bottom).Column(gap: 6);
        label_items_name = words.Title("", 34, area.Size.X).Toned(Tone.Gold);
        label_item_desc = words.Text("", 22, area.Size.X - 40, 100).Tinted(Theme.Lavender);
        // The selection is read at the click, not when the button is built. SelectItems shows the
        // button for chests only, so a cell is selected by then.
        buttonOpenBox = words.Button("OPEN", Tone.Gold, () => OpenBox(grid.Selected!.cachedItems), Icons.Named("unlock"), 260, 80).Hidden();
    }

    private void AddEmptyNotice(Entity area)
    {
        var column = area.Column(gap: 14);
        column.Picture(Icons.Named("inventory"), IconSize);
        textMessage = column.Title("", 44).Toned(Tone.Gold);
        column.Text("Win battles, spin the wheel and search the radar to fill your bag.", 22, 330, 100).Tinted(Theme.Lavender);
    }
}
