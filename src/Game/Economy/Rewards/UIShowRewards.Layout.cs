namespace Quelbrin.Game.Economy.Rewards;

public sealed partial class UIShowRewards
{
    private const string CellName = "name";
    private const int CellCount = 10;
    private const float CellsY = 62;
    private const float OfferY = -196;

    // It starts as the hero forms need it: only the close button is on show.
    public static UIShowRewards Create() => Popup.Bare<UIShowRewards>((popup, box) =>
    {
        popup.banner = Banner(box).At(0, CellsY - 12).Hidden();
        popup.stage = HeroStage.Create(box);
        popup.parentCharacterUI = popup.stage.Spot;
        popup.confetti = ParticleBurst.Create(box, InterfaceEffects.Confetti).At(0, CellsY);

        var cells = box.Area(900, 300, "cells").At(0, CellsY).Grid(columns: 5, gap: 46);
        for (var i = 0; i < CellCount; i++)
        {
            var cell = InventoryItems.Create(cells, 120).Hidden();
            cell.Title("", 18, width: 158).Named(CellName).At(Anchor.Bottom, 0, -27);
            popup.listItems.Add(cell);
        }

        popup.title_popup = box.Ribbon("", 640, out popup.label_title_popup).Hidden().At(0, 284);
        popup.Heading = popup.label_title_popup;
        popup.buttonAds = box.VideoButton("x2", width: 260).At(0, OfferY).Pulsing().Hidden();
        popup.buttonClose = box.Button("OK", Tone.Gold, width: 260, height: 70).Named("close").At(0, -300);
    }, dimming: 0.9f);

    private static Entity Banner(Entity box)
    {
        var banner = box.Area(Canvas.Width, 360, "banner");
        banner.Rays(1150, Tone.Gold.Bottom.WithAlpha(0.3f));
        banner.Cover(Sprite.Named("ui/rewards#banner"));
        banner.Rays(560, Tone.Gold.Top.WithAlpha(0.5f)).At(0, 12);
        banner.Glow(520, Tone.Gold.Bottom.WithAlpha(0.4f)).At(0, 12);
        banner.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(1100, 320, rate: 14));
        return banner;
    }
}
