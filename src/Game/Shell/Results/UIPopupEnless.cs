namespace Quelbrin.Game.Shell.Results;

// UNBUILT
public sealed class UIPopupEnless : UIBase
{
    public static UIPopupEnless Create() => Popup.Build<UIPopupEnless>("UIPopupEnless", 700, 400, (_, _) => { });
}
