namespace Quelbrin.Game.Shell.Results;

// UNBUILT
public sealed class UIPopupResultBattle : UIBase
{
    public static UIPopupResultBattle Create() => Popup.Build<UIPopupResultBattle>("UIPopupResultBattle", 700, 400, (_, _) => { });

    public void ShowLose() => Show();

    public void ShowWinMode_Towner() => Show();

    public void ShowWin(float lastHP, List<HeroInfo> listHero) => Show();
}
