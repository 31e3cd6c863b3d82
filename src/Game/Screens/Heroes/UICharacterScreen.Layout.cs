/*
 * Builds the hero screen's fixed parts and stores them in the fields that the other methods fill
 * later. Create lays out the top bar, the details, the grid and the party panel, with the tutorial
 * overlay last. The texts stay empty or generic until Show and a selection supply the hero and
 * party figures.
 */
namespace Quelbrin.Game.Screens.Heroes;

public sealed partial class UICharacterScreen
{
    private const float Margin = 12;
    private const float LeftWidth = 748;
    private const float SlotPitch = 124;

    public static UICharacterScreen Create() => Screen.Build<UICharacterScreen>("HEROES", "heroes", (screen, body, bar) =>
    {
        bar.Bind(screen.OpenShopCoin, screen.OpenShopGem, screen.OpenPopupSetting);

        var details = screen.rightDetails = RightDetails.Create(body).At(Anchor.Right, Margin);
        details.RoundButton("info", Tone.Blue, screen.ShowCharacterInfo, 56).At(Anchor.TopRight, 14, 20);
        screen.labelValue_formation_hero = details.StatCard(3, "star", "Party bonus").Toned(Tone.Green);
        screen.fxUnlockHero = ParticleBurst.Create(details).At(RightDetails.Feet.X, 0);

        screen.leftDetails = LeftDetails.Create(body, LeftWidth, 446).At(Anchor.TopLeft, Margin);
        // Added after the details and the grid but before the party panel, so that it covers those
        // two and leaves the slots bright.
        screen.panelDetect = body.Dim(0.45f).At(0, TopBar.Height / 2).Hidden().Entity;
        screen.BuildParty(body.Panel(LeftWidth, 180).At(Anchor.BottomLeft, Margin, 6).Entity);
        screen.tutorialScreen = TutorialHeroScreen.Create(screen);
    });

    private void BuildParty(Entity panel)
    {
        bottomDetails = panel.Add<BottomDetails>();
        // The order matters: a slot's place in listSlotParty is its party index. Offsets run 36,
        // 160, 284; with a size of 108 the third slot ends at 392, 16 short of the totals.
        for (var i = 0; i < Owner.PartySize; i++)
        {
            var slot = ButtonHeroes.Create<UIPartySlotView>(panel, UIPartySlotView.Size).At(Anchor.Left, 36 + i * SlotPitch, 2);
            listSlotParty.Add(slot.Named($"slot {i + 1}"));
        }

        var totals = panel.Well(190, 116).At(Anchor.Left, 408, 2);
        labelValue_total_damage_formation = Total("power", 33);
        labelValue_total_HP_formation = Total("health", 0);
        labelValue_total_Mp_formation = Total("energy", -33);
        panel.MenuButton("swords", "FIGHT", OpenMap, 112, Tone.Red).At(Anchor.Right, 32, 2);

        Label Total(string icon, float y)
        {
            totals.Picture(Icons.Named(icon), 30).At(Anchor.Left, 10, y);
            return totals.Title("", 18, 136, Anchor.Left).At(Anchor.Left, 46, y);
        }
    }
}
