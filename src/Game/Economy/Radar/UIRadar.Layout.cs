/*
 * Builds the radar screen: three cards in a row, with the hold button and the help button below.
 * Card makes what the radars have in common and hands back an empty area for offers, where
 * RadarFree or RadarCurrency then puts its buttons. panelInfoRewards starts empty and receives the
 * odds table from ShowOdds.
 */
namespace Quelbrin.Game.Economy.Radar;

public sealed partial class UIRadar
{
    public static UIRadar Create() => Screen.Build<UIRadar>("RADAR", "radar", (screen, body, bar) =>
    {
        bar.Bind(OpenShopCoin, OpenShopGem, OpenSetting);

        var cards = body.Area(Canvas.Width, 520).At(0, 22).Row(gap: 26);
        // Arguments are evaluated from left to right, so Card has set offers by the time it is
        // passed on. The same variable then serves the next two cards, and swapping the arguments
        // would hand over the wrong area.
        screen.radarFree = RadarFree.On(Card(cards, RadarLook.Normal, "Watch a video to scan for free", out var offers), offers);
        screen.radarGold = RadarCurrency.On(Card(cards, RadarLook.Gold, "Ten scans use the Super odds", out offers), offers, useGem: false);
        screen.radarSuper = RadarCurrency.On(Card(cards, RadarLook.Super, "Ten scans include a chest", out offers), offers, useGem: true);

        var hold = screen.buttonShowRewards = body.Area(320, 58).At(Anchor.Bottom, 0, 12).AsControl(new ButtonShowInfo());
        hold.Face!.Cover(Theme.Piece("button", Tone.Dusk)).SliceScale = 0.76f;
        hold.Face!.Title("HOLD FOR REWARDS", 22, width: 280).At(0, 4);
        body.RoundButton("help", Tone.Blue, ShowInfo, size: 58).At(Anchor.Bottom, 204, 12);
        screen.panelInfoRewards = body.Area(0, 0, "rewards").At(0, 36);
    });

    private static Entity Card(Entity row, RadarLook look, string note, out Entity offers)
    {
        var card = row.Panel(388, 520).Entity;
        card.Rays(370, look.Tone.Bottom.WithAlpha(0.6f)).At(0, 88);
        card.Glow(380, look.Tone.Bottom.WithAlpha(0.45f)).At(0, 88);
        RadarDish.Create(card, look, 250).At(0, 84).Bobbing(5);
        card.Area(0, 0).At(0, 84).AddParticles(0, InterfaceEffects.Twinkle(300, 200, rate: 3));
        card.Ribbon(look.Name, 360, out var name, look.Tone).Scaled(0.92f).At(Anchor.Top, 0, -30);
        name.FontSize = 27;

        var rarest = card.Area(332, 60).At(0, -66).Row(gap: 6);
        // The lowest weights come first: from 40, 24, 20, 10, 5 and 1 the row shows 1, 5, 10, 20
        // and 24. A table with fewer than five finds shows them all.
        foreach (var (_, reward) in look.Odds.OrderBy(find => find.Weight).Take(5))
            InventoryItems.Create(rarest, 60).InitReward(reward);
        card.Text(note, 17, width: 330).Tinted(Theme.Lavender).At(0, -112);
        offers = card.Area(RadarOffers.Width, RadarOffers.Height).At(Anchor.Bottom, 0, 28);
        return card;
    }

    private void ShowOdds()
    {
        var panel = panelInfoRewards.Panel(1240, 556).PopIn();
        // At 1.09 the 1080 by 440 table takes up about 1177 by 480, which fits the panel with a
        // margin.
        RadarOdds.Create(panel).Scaled(1.09f).At(0, 2);
    }
}
