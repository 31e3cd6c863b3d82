namespace Quelbrin.Game.Shell.Results;

/// <summary>
/// The ways out of a battle, from a result or from the pause box. Each ends a pause: the sound's here, and time's by the scene change.
/// Each takes the popup whose button was pressed.
/// </summary>
public static class BattleExits
{
    public static void Home(UIBase from, bool withAdvert = true) => ToMenu(from, () => EventManager.LoadScene(IDScene.Home), withAdvert);

    public static void Map(UIBase from, Action? mapOpened = null) => ToMenu(from, () => RootUI.Instance.LoadMap(mapOpened));

    public static void Tower(UIBase from) => ToMenu(from, RootUI.Instance.LoadModeTowner);

    /// <summary>Starts a battle on the selected stage or floor. In the Tower that uses one of the day's runs.</summary>
    public static void Again(UIBase from)
    {
        EndBattle(from);
        if (Owner.Instance.Mode == Owner.PlayerMode.Towner)
            Owner.Instance.UseTowerRun();
        EventManager.LoadScene(IDScene.GamePlay);
        AdsManager.ShowInterstitial(null);
    }

    private static void ToMenu(UIBase from, Action open, bool withAdvert = true)
    {
        EndBattle(from);
        open();
        CenterAudio.Instance.MusicGame(isBattle: false);
        if (withAdvert)
            AdsManager.ShowInterstitial(null);
    }

    private static void EndBattle(UIBase from)
    {
        // The popup lives until the scene has changed, and must not take a second click meanwhile.
        from.Hidden();
        CenterAudio.Instance.StopAllsoundLoop();
        CenterAudio.Instance.PauseloopMusic(false);
        EventManager.ResetEventGamePlay();
    }
}
