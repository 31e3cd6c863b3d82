namespace Quelbrin.Game.Shell.Root;

public sealed partial class RootUI
{
    /// <summary>The open popups, the topmost last.</summary>
    public readonly List<UIBase> listUIPopup = [];

    /// <summary>Off while something plays that must not be cut short.</summary>
    public bool allowBackKey = true;

    public void AddPopup(UIBase popup)
    {
        if (!ExitsPopup(popup))
            listUIPopup.Add(popup);
    }

    public void RemovePoupUp(UIBase popup) => listUIPopup.Remove(popup);

    public bool ExitsPopup(UIBase popup) => listUIPopup.Contains(popup);

    /// <summary>Closes the topmost popup, or else goes back a screen. On Home it asks about quitting; in a battle it pauses.</summary>
    public void Back()
    {
        if (!allowBackKey || Engine.Current.IsHeld)
            return;

        if (listUIPopup is [.., var topmost])
        {
            CloseTopmost(topmost);
        }
        else if (listUISceneNavigation is [.., var previous, var current])
        {
            listUISceneNavigation.Remove(current);
            LoadScene(previous);
        }
        else if (listUISceneNavigation is [IDScene.Home] && World.Find<UIExits>() is null)
        {
            ShowUIExits(false);
        }
        else if (listUISceneNavigation is [IDScene.GamePlay])
        {
            UISceneNow?.TryGet<UIGamePlay>()?.UIButtonPause();
        }
    }

    protected override void OnFrame()
    {
        ShowSaveNotice();
        if (Keyboard.WasPressed(Key.Escape))
            Back();
    }

    private void CloseTopmost(UIBase popup)
    {
        if (idSceneNow == IDScene.GamePlay)
        {
            if (World.Find<UIPopupResultBattle>() is not null)
                return;

            // Only the box that stopped the fight restarts it: closing a popup that lies over that box leaves the pause alone.
            if (popup is PauseGameCommon or UIExits)
                GameTime.Scale = 1;
        }

        popup.Hide();
    }
}
