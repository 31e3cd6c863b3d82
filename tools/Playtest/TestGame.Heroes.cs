namespace Quelbrin.Playtest;

// The hero screen.
public sealed partial class TestGame
{
    /// <summary>Marks the hero screen's tutorial as done, so that its overlay stays down.</summary>
    public static void FinishHeroTutorial() => Stores.Secure.SetBool(TutorialHeroScreen.PREF_COMPLETE_TUTORIAL_HERO_SCREEN, true);

    /// <summary>A new player on the hero screen, past its tutorial.</summary>
    public static TestGame OnHeroScreen(Action? arrange = null) => AtHome(FinishHeroTutorial + arrange).OpenHeroScreen();

    /// <summary>Takes a short cut to the hero screen, and waits for its tutorial if that is due.</summary>
    public TestGame OpenHeroScreen() => ClosePopups().Open(() => Root.LoadScene(IDScene.Character)).Settle();

    /// <summary>A hero's cell in the grid, scrolled into view if it was not.</summary>
    public UIButtonHeroView HeroCell(IDCharacter hero)
    {
        if (Cell() is not { } cell || !Host.CanClick(cell))
            Find<LeftDetails>().ScrollTo(hero);
        return Cell() ?? throw new InvalidOperationException($"{hero} is not in the grid.");

        UIButtonHeroView? Cell() => World.FindAll<UIButtonHeroView>().FirstOrDefault(view => view.cachedData?.character == hero);
    }

    public UIPartySlotView PartySlot(int index) => Find<UICharacterScreen>().listSlotParty[index];

    public TestGame Drag(ISceneObject from, ISceneObject to) => Open(() => Host.Drag(from, to));
}
