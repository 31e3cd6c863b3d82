/*
 * Lays out the mode screen as a row of three cards. Card makes the shared look and takes the tap,
 * Foot puts a button at the bottom that runs the same action as the card, and Tally adds a small
 * counter. The actions are static methods of the class's other half, which is why the builder
 * ignores the screen instance. Texts and the endless gate are read once, while the screen is
 * built.
 */
namespace Quelbrin.Game.Screens.Modes;

public sealed partial class UIScreenSelectMode
{
    public static UIScreenSelectMode Create() => Screen.Build<UIScreenSelectMode>("GAME MODES", "modes", (_, body, bar) =>
    {
        bar.Bind(OpenShopCoin, OpenShopGem, OpenSetting);
        var cards = body.Row(gap: 36).At(0, 4);

        var endless = Card(cards, "endless", "ENDLESS", "Foe after foe, with no rest. How many can you beat?", Tone.Red, SelectModeEndless);
        // The gate changes only the foot's caption, icon and tone. A locked card still takes taps,
        // and LoadModeEnless then tells the player what to clear.
        if (IsEndlessOpen)
            Foot(endless, "FIGHT", "swords", Tone.Gold);
        else
            Foot(endless, EndlessGate, "lock", Tone.Dusk);

        var tower = Card(cards, "tower", "TOWER", "A guardian on every floor, and a prize for each win.", Tone.Violet, SelectModeTowner);
        Foot(tower, "CLIMB", "tower", Tone.Gold);
        // Highest floor cleared over the number of tower entries: 12 cleared out of 50 reads
        // "12/50".
        var floors = $"{Owner.Instance.infoModeTowner.clear_max_tower}/{EventManager.GetDataTowner().Count}";
        Tally(tower, "crown", floors).At(Anchor.TopLeft, 28, 26);
        Tally(tower, "ticket", UIModeTowner.RunsText).At(Anchor.TopRight, 24, 26);

        var soon = Card(cards, "uncharted", "UNCHARTED", "No courier has flown beyond these clouds. Yet.", Tone.Blue, SelectComingsoon);
        Foot(soon, "COMING SOON", "clock", Tone.Dusk);
    });

    private static Button Card(Entity row, string picture, string name, string pitch, Tone tone, Action chosen)
    {
        var card = row.Tappable(364, 606, chosen).Named(picture);
        var face = card.Face!;
        face.Card(364, 606, Tone.Night);
        var art = face.Picture(Sprite.Named($"modes/{picture}"), 340, 420).At(Anchor.Top, 0, 12);
        art.Area(0, 0).At(0, 40).AddParticles(0, InterfaceEffects.Twinkle(290, 280, rate: 4));
        face.Ribbon(name, 392, out _, tone).At(Anchor.Top, 0, 368);
        face.Text(pitch, 19, 320, 54).Tinted(Theme.Lavender).At(Anchor.Bottom, 0, 93);
        return card;
    }

    /// <summary>
    /// card.Clicked is read once, at this call, so an action given to the card afterwards would not
    /// reach the foot button.
    /// </summary>
    private static void Foot(Button card, string caption, string icon, Tone tone) =>
        card.Face!.Button(caption, tone, card.Clicked, Icons.Named(icon), 300, 72).At(Anchor.Bottom, 0, 20);

    private static Image Tally(Button card, string icon, string text)
    {
        var pill = card.Face!.Pill(108, 34);
        pill.Picture(Icons.Named(icon), 38).At(Anchor.Left, -8);
        pill.Title(text, 20, 68).At(12, 1);
        return pill;
    }
}
