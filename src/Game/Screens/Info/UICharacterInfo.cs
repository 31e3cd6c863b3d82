/*
 * Shows a hero's name and description, and adds a row of rank cards once the opening animation has
 * finished. Create lays out the text and the scrolling row; Show clears old cards, fills the text
 * and leaves InitCharacter as the callback that builds the new ones.
 */
namespace Quelbrin.Game.Screens.Info;

/// <summary>A hero's story, and how it looks at every rank that it can reach.</summary>
public sealed class UICharacterInfo : UIBase
{
    private ScrollView scrollRect = null!;
    private Label descCharacter = null!;

    public static UICharacterInfo Create() => Popup.Build<UICharacterInfo>("", width: 1160, height: 624, (popup, body) =>
    {
        popup.descCharacter = body.Text("", 22, body.Size.X - 60, 66).Tinted(Theme.Lavender).At(Anchor.Top, 0, 2);
        popup.scrollRect = body.Well(body.Size.X, 452).At(Anchor.Bottom).ScrollRow(body.Size.X - 12, 444, gap: ElementInfo.Gap);
    }, Tone.Violet);

    public void Show(IDCharacter character)
    {
        RemoveCharacter();
        var hero = EventManager.GetBaseHeroInfo(character);
        Heading!.Text = EventManager.GetNameCharacter(hero.hero).ToUpperInvariant();
        descCharacter.Text = EventManager.GetDescriptionCharacter(hero.hero);
        OnFinishAnimationShow = () => InitCharacter(character, (int)hero.startRank, (int)hero.maxRank);
        Show();
    }

    public void RemoveCharacter() => scrollRect.Content.DestroyChildren();

    public void InitCharacter(IDCharacter character, int startRank, int maxRank)
    {
        // Both ends count: ranks 2 to 5 make four cards, with delays of 0, 0.05, 0.1 and 0.15, and
        // only the last passes false to Init.
        for (var rank = startRank; rank <= maxRank; rank++)
            ElementInfo.Create(scrollRect.Content).PopIn(delay: 0.05f * (rank - startRank)).Init(character, (IDRank)rank, rank < maxRank);

        // A row that is too short to scroll stands in the middle.
        var row = scrollRect.Content.Get<Stack>();
        // The row is laid out now because the next line needs the content's width with the new
        // cards in it.
        row.Arrange();
        row.Padding += Math.Max(0, scrollRect.ViewLength - scrollRect.Content.Size.X) / 2;
    }
}
