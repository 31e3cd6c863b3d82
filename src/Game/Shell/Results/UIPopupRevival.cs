namespace Quelbrin.Game.Shell.Results;

// UNBUILT
public sealed class UIPopupRevival : UIBase
{
    public static UIPopupRevival Create() => Popup.Build<UIPopupRevival>("UIPopupRevival", 700, 400, (_, _) => { });

    public void Show(int count_show, Action revival, Action notRevival) => Show();
}
