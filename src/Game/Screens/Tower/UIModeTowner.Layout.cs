/*
 * Builds the Tower screen's fixed parts and stores them in the fields that the rest of
 * UIModeTowner fills in Show. The floors are missing here, since their number comes from data that
 * Show loads; only the roof and the foundation are put in the scrolled stack.
 */
namespace Quelbrin.Game.Screens.Tower;

public sealed partial class UIModeTowner
{
    private const float SideWidth = 348;
    private const float TileSize = 92;

    public static UIModeTowner Create() => Screen.Build<UIModeTowner>("TOWER", "tower", (screen, body, bar) =>
    {
        bar.Bind(OpenShopCoin, OpenShopGem, OpenPopupSetting);

        // The floors run on under the top bar, so that the tower rises out of the screen.
        screen.scrollRect = ScrollView.On(body.Area(560, Canvas.Height + 48, "floors").At(0, TopBar.Height / 2), new ScrollView());
        var floors = screen.scrollRect.Content.Add(new Stack { Columns = 1, Gap = new(-4), Align = Anchor.Top, FitsHeight = true });
        floors.Picture(Sprite.Named("ui/tower#roof"));
        // Rows are added after this piece, so SetIndexInParent has to move the foundation behind
        // them again, which is why it is kept in a field.
        screen.foundation = floors.Picture(Sprite.Named("ui/tower#foundation")).Entity;

        screen.guardian = GuardianView.Create(body, SideWidth).At(Anchor.Left, 18, 4);
        screen.AddParty(body.Panel(SideWidth, GuardianView.Height).At(Anchor.Right, 18, 4).Column(gap: 8));
    });

    /// <summary>
    /// Makes one tile for each entry of HeroParties, in the same order, because ShowParty uses a
    /// tile's index to read that list.
    /// </summary>
    private void AddParty(Entity column)
    {
        var party = Section("YOUR PARTY");
        foreach (var _ in Owner.HeroParties)
            listHeroes.Add(ButtonHeroes.Create(party, TileSize));

        var beans = Section("BEANS");
        itemHealth = InventoryItems.Create(beans, TileSize);
        itemEnergy = InventoryItems.Create(beans, TileSize);
        itemBeanSpecial = InventoryItems.Create(beans, TileSize);

        var runs = Section("RUNS LEFT TODAY", height: 72);
        runs.Picture(Icons.Named("ticket"), 62);
        labelTickKet = runs.Title("", 38, 130).Toned(Tone.Gold);

        column.Area(290, 104).Button("FIGHT", Tone.Gold, PlayBattle, Icons.Named("swords"), 284, 96).At(Anchor.Bottom).Pulsing(1.03f);

        Entity Section(string title, float height = TileSize + 12)
        {
            column.Title(title, 22);
            return column.Well(296, height).Row(gap: 3);
        }
    }
}
