/*
 * Lays out the popup before a battle: the two sides face each other above, difficulty and beans
 * lie below, and the fight button sits at the bottom. Create builds and wires the controls through
 * AddSide and AddChoice, which serve the left and right columns alike. Show, in the class's other
 * half, then fills them and calls FitEnemies and Pose once it knows who fights.
 */
namespace Quelbrin.Game.Screens.Party;

public sealed partial class UIPopupPartyFight
{
    private const float SideWidth = 478;
    private const float SideHeight = 244;
    private const float ChoiceHeight = 176;
    private const float Portrait = 82;
    private const float PortraitGap = 3;
    private const float PixelsPerUnit = 100;
    private const float TallestFigure = 185;

    public static UIPopupPartyFight Create() => Popup.Build<UIPopupPartyFight>("", width: 1032, height: 630, (popup, body) =>
    {
        var party = AddSide(body, "YOUR PARTY", Tone.Blue, Anchor.TopLeft, out popup.heroStand);
        // List order is fight order. The leader's portrait takes the full height of 167, which
        // leaves 85 of the 252 width: a gap of 3 and the two small portraits of 82, one above the
        // other.
        popup.listHeroesParty =
        [
            ButtonHeroes.Create(party, party.Size.Y).At(Anchor.Left),
            ButtonHeroes.Create(party, Portrait).At(Anchor.TopRight),
            ButtonHeroes.Create(party, Portrait).At(Anchor.BottomRight),
        ];
        var enemies = AddSide(body, "ENEMIES", Tone.Red, Anchor.TopRight, out popup.enemyStand).Grid(columns: 3, PortraitGap);
        popup.enemyGrid = enemies.Get<Stack>();
        // Made up front and hidden. SetListEnemy shows as many as the stage has, and throws if the
        // stage has more than this.
        popup.listEnemy = [.. Enumerable.Range(0, ZoneData.MostEnemies).Select(_ => ButtonHeroes.Create(enemies, Portrait).Hidden())];
        body.Picture(Sprite.Named("ui/map#clash")).At(Anchor.Top, 0, 130).Pulsing().Title("VS", 44).At(-2, 2);

        var (modes, group) = (AddChoice(body, "DIFFICULTY", Anchor.TopLeft), new ToggleGroup());
        // The entry of Difficulty.All and the handler must name the same mode, since the card
        // draws the one and a tap selects the other.
        popup.toggleModeEasy = new(modes, Difficulty.All[0], group, popup.SelectModeEasy);
        popup.toggleModeMedium = new(modes, Difficulty.All[1], group, popup.SelectModeMedium);
        popup.toggleModeHard = new(modes, Difficulty.All[2], group, popup.SelectModeHard);

        var beans = AddChoice(body, "BATTLE BEANS", Anchor.TopRight);
        popup.itemsHeath = ItemsView.Create(beans, ItemsView.ItemType.Health);
        popup.itemsEnergy = ItemsView.Create(beans, ItemsView.ItemType.Energy);
        popup.itemsBean = ItemsView.Create(beans, ItemsView.ItemType.Special);

        popup.buttonFight = body.Button("FIGHT", Tone.Gold, popup.Fight, Icons.Named("swords"), 340, 96)
            .At(Anchor.Bottom, 0, -4).Pulsing(1.03f);
        popup.buttonFight.Caption.Sized(230, 64).FontSize = 50;
    });

    /// <summary>One side's card: its champion stands towards the middle and faces the other.</summary>
    /// <returns>The room for its portraits.</returns>
    private static Entity AddSide(Entity body, string title, Tone tone, Anchor corner, out Entity stand)
    {
        // Mirrors the offsets below: the stand lies at 126 on the left card and at -126 on the
        // right one, both towards the middle.
        var inwards = corner == Anchor.TopLeft ? 1 : -1;
        var card = body.Card(SideWidth, SideHeight, tone).At(corner, 0, 6);
        card.Glow(250, Color.White.WithAlpha(0.45f)).At(inwards * 120, 0);
        var roster = card.Well(272, SideHeight - 28).At(inwards * -90, 2);
        roster.Title(title, 24, 240).At(Anchor.Top, 0, 6);
        stand = card.Area(0, 0).At(inwards * 126, -100);
        // A width scale of -1 flips whatever Pose later puts on the right-hand stand, so Pose
        // needs no notion of sides.
        stand.Scale = new(inwards, 1);
        // Room for three portraits by two: 3 * 82 + 2 * 3 = 252 wide and 2 * 82 + 3 = 167 high.
        return roster.Area(3 * Portrait + 2 * PortraitGap, 2 * Portrait + PortraitGap).At(Anchor.Bottom, 0, 10);
    }

    /// <returns>The row for its three controls.</returns>
    private static Entity AddChoice(Entity body, string title, Anchor corner)
    {
        var well = body.Well(SideWidth, ChoiceHeight).At(corner, 0, SideHeight + 14);
        well.Title(title, 22).Tinted(Theme.Lavender).At(Anchor.Top, 0, 8);
        return well.Area(SideWidth, ChoiceHeight - 44).At(Anchor.Bottom, 0, 8).Row(gap: 12);
    }

    /// <summary>Few enemies get larger portraits, so that their side is as well filled as the party's.</summary>
    private void FitEnemies(int count)
    {
        // Columns and scale must fit the 252 by 167 room together. One enemy at double size takes
        // 164; two at 1.5 take 250.5 across; three or four stand two by two at 167 each way; five
        // or six need all three columns.
        enemyGrid.Columns = count is 3 or 4 ? 2 : 3;
        enemyGrid.Scaled(count switch { 1 => 2, 2 => 1.5f, _ => 1 });
    }

    private static void Pose(Entity stand, IDCharacter character, int evolution)
    {
        // Tall figures shrink to 185 and short ones are not blown up: a height of 2.5 units gives
        // a scale of 74, while 1.5 units would give 123 and is held at 100.
        var scale = Math.Min(PixelsPerUnit, TallestFigure / FighterLooks.Get(character).Height);
        // The popup can be shown again for another stage, and without this the old figure would
        // stay under the new one.
        stand.DestroyChildren();
        stand.Fighter(character, EventManager.GetRankEvolveCharacter(character, evolution), scale);
    }
}
