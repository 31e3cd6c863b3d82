/*
 * Builds the popup's whole tree once, with the parts of every form in place and mostly hidden, and
 * stores them in the fields that the other halves of the class use. The showing methods then only
 * reveal, move and fill these parts. Halo, Banner and RadarStrip build the larger groups and hand
 * back their root, so a single call shows or hides a group.
 */
namespace Quelbrin.Game.Economy.Rewards;

public sealed partial class UIShowRewards
{
    private const string CellName = "name";
    /// <summary>
    /// Two full rows of CellColumns, and the most rewards that one showing can hold.
    /// </summary>
    private const int CellCount = 10;
    private const int CellColumns = 5;
    private const float CellsY = 62;
    private const float OfferY = -196;
    private const float ButtonsY = -304;
    /// <summary>
    /// Shared by the halo and, once ShowRuong has moved the grid, the tile in front of it.
    /// </summary>
    private const float ChestCellY = 128;

    // It starts as the hero forms need it: only the close button is on show.
    public static UIShowRewards Create() => Popup.Bare<UIShowRewards>((popup, box) =>
    {
        popup.Entity.Find("dim")!.Cover(Sprite.Named("ui/rewards#night"));
        // The banner sits at 62 - 12 = 50, and its spotlight and glow are 12 higher within it,
        // which centres them on the tiles at CellsY.
        popup.banner = Banner(box, out popup.spotlight).At(0, CellsY - 12).Hidden();
        popup.stage = HeroStage.Create(box);
        // The figure's parent is the very entity that the stage moves, so the figure falls with
        // it.
        popup.parentCharacterUI = popup.stage.Spot;
        popup.panelObjectChest = Halo(box).At(0, ChestCellY).Hidden();
        popup.animationShowRuong = ChestOpening.Create(box);
        popup.animationSkeleton = RadarOpening.Create(box);
        popup.confetti = ParticleBurst.Create(box, InterfaceEffects.Confetti).At(0, CellsY);

        popup.cells = box.Grid(CellColumns, gap: 46).At(0, CellsY);
        // Tiles are added in grid order, so a reward's index is also its tile's index in
        // listItems.
        for (var i = 0; i < CellCount; i++)
        {
            var cell = InventoryItems.Create(popup.cells, 120).Hidden();
            // ShowItemsRewrds finds this label by CellName and relies on its being there.
            cell.Title("", 18, width: 158).Named(CellName).At(Anchor.Bottom, 0, -27);
            popup.listItems.Add(cell);
        }

        popup.title_popup = box.Ribbon("", 640, out popup.label_title_popup).Hidden().At(0, 284);
        popup.Heading = popup.label_title_popup;
        popup.buttonAds = box.VideoButton("x2", width: 260).At(0, OfferY).Pulsing().Hidden();
        popup.buttonClose = box.Button("OK", Tone.Gold, width: 260, height: 70).Named("close").At(0, ButtonsY);
        // Stands at 144. When more chests are left, the close button moves to -144, which leaves
        // 288 - 260 = 28 between the two.
        popup.buttonOpenChestContinue = box.Button("OPEN", Tone.Green, width: 260, height: 70).At(ButtonOffset, ButtonsY).Hidden();
        // Arguments are evaluated from left to right, so RadarStrip has set offers before it is
        // passed on. The next two lines reuse the variable, each with its own strip's area.
        popup.radar_free = RadarFree.On(RadarStrip(box, RadarLook.Normal, out var offers), offers);
        popup.radar_gold = RadarCurrency.On(RadarStrip(box, RadarLook.Gold, out offers), offers, useGem: false);
        popup.radar_super = RadarCurrency.On(RadarStrip(box, RadarLook.Super, out offers), offers, useGem: true);
    }, dimming: 0.9f);

    // The screen's top bar is dimmed away, so the strip shows the balance that its draws are paid from.
    private static Entity RadarStrip(Entity box, RadarLook look, out Entity offers)
    {
        var strip = box.Card(760, 128, Tone.Night).At(0, OfferY).Hidden().Entity;
        RadarDish.Create(strip, look, 132).At(Anchor.Left, 14);
        strip.Title(look.Name, 26, width: 220).Tinted(look.Tone.Top).At(-114, 32);
        OwnerCurrency.Create(strip, look.Currency, () => RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.Currency, null)).At(-114, -18);
        offers = strip.Area(RadarOffers.Width, RadarOffers.Height).At(Anchor.Right, 20, 1);
        return strip;
    }

    /// <summary>
    /// Whether this entity is active also tells UnfoldBanner that a chest is on show.
    /// </summary>
    private static Entity Halo(Entity box)
    {
        var halo = box.Area(0, 0, "halo");
        halo.Rays(1300, Tone.Violet.Top.WithAlpha(0.35f));
        halo.Rays(620, Tone.Gold.Top.WithAlpha(0.5f));
        halo.Glow(700, Tone.Gold.Bottom.WithAlpha(0.45f));
        halo.Area(0, 0).At(0, -100).AddParticles(0, InterfaceEffects.Twinkle(600, 420, rate: 14));
        return halo;
    }

    /// <summary>
    /// The spotlight is handed out separately because its opacity changes with the number of
    /// rewards: 1 for a lone one, 0.3 for more.
    /// </summary>
    private static Entity Banner(Entity box, out Entity spotlight)
    {
        var banner = box.Area(Canvas.Width, 360, "banner");
        banner.Rays(1250, Tone.Violet.Top.WithAlpha(0.4f));
        banner.Cover(Sprite.Named("ui/rewards#banner"));
        spotlight = banner.Rays(560, Tone.Gold.Top.WithAlpha(0.5f)).At(0, 12).Entity;
        banner.Glow(520, Tone.Gold.Bottom.WithAlpha(0.4f)).At(0, 12);
        banner.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(1100, 320, rate: 14));
        return banner;
    }
}
