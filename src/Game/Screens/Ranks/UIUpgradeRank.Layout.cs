/*
 * Lays out the rank-up screen: the hero's present and next rank side by side, the cost below them
 * and the item bag on the right. Create passes the new screen's panels to AddCosts and AddBag,
 * which fill the fields and lists that the rest of the class works on. Icons, counts and prices
 * start empty.
 */
namespace Quelbrin.Game.Screens.Ranks;

public sealed partial class UIUpgradeRank
{
    private const int MaterialSlots = 4;

    public static UIUpgradeRank Create() => Screen.Build<UIUpgradeRank>("RANK UP", "rank", (screen, body, bar) =>
    {
        bar.Bind(OpenShopCoin, OpenShopGem, OpenSettings);
        var altar = body.Area(840, body.Size.Y - 14).At(Anchor.TopLeft, 24);
        screen.currentRank = CharacterDetailView.Create(altar, isRadiant: false).At(Anchor.TopLeft, 8, -4);
        screen.nextRank = CharacterDetailView.Create(altar, isRadiant: true).At(Anchor.TopRight, 8, -4);
        altar.Picture(Icons.Named("next"), 84).Tinted(Tone.Gold.Top).At(0, 140).Pulsing(1.15f, 0.5f);
        screen.AddCosts(altar.Panel(840, 172).At(Anchor.Bottom));
        screen.AddBag(body.Panel(376, body.Size.Y - 22).At(Anchor.BottomRight, 24, 14));
    });

    private void AddCosts(Image panel)
    {
        var slots = panel.Area(420, 120).At(Anchor.Left, 36).Row(gap: 8, Anchor.Left);
        // Each pass adds to both lists, so the same index means the same slot in each, and a
        // second call would double them. Four slots with their gaps take 4 * 96 + 3 * 8 = 408 of
        // the 420.
        for (var i = 0; i < MaterialSlots; i++)
        {
            var place = slots.Area(96, 120);
            listItemReqruiment.Add(IconItems.Create(place, 96).At(Anchor.Top));
            labelsHeld.Add(place.Title("", 22, 96).At(Anchor.Bottom));
        }

        panel.RoundButton("help", Tone.Blue, ShowInfo, 52).At(Anchor.Left, 458, 12);
        var price = panel.Pill(200, 38).At(Anchor.TopRight, 76, 22);
        iconCurrency = price.Picture(null, 44).At(Anchor.Left, -6);
        valueCurrency = price.Title("", 26, 140).At(12, 1);
        buttonUpgrade = panel.Button("UPGRADE", Tone.Gold, UpgradeRank, Icons.Named("rank_up"), 280, 82).At(Anchor.BottomRight, 36, 24);
    }

    private void AddBag(Image panel)
    {
        panel.Title("YOUR ITEMS", 26).At(Anchor.Top, 0, 26);
        var shelves = panel.Well(332, 388).At(Anchor.Top, 0, 64).ScrollGrid(332, 380, columns: 3, gap: 6);
        // Three slots of 98 and two gaps of 6 make 306, within the grid's 332.
        inventoryView = ItemGrid.On<InventoryView>(shelves.Content, slotSize: 98);
        // After a chest yields an orb, the bag calls CheckUpgradeRank through this link, so it
        // must be set before a chest can be opened.
        inventoryView.uiUpagrdeRank = this;

        var foot = panel.Area(312, 128).At(Anchor.Bottom, 0, 28).Column(gap: 6);
        // Starts hidden like the open button, while the hint shows: the state with no chest
        // selected.
        labelSelected = foot.Title("", 24, 300).Toned(Tone.Gold).Hidden();
        labelHint = foot.Text("Chests hold the orbs you need. Select one to open it.", 18, 300, 60).Tinted(Theme.Lavender);
        buttonOpenChest = foot.Button("OPEN", Tone.Green, OpenChest, Icons.Named("unlock"), 220, 72).Hidden();
    }
}
