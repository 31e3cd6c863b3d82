namespace Quelbrin.Game.Economy.Quests;

// UNBUILT
public sealed class UIPopupQuest : UIBase
{
    public static UIPopupQuest Create() => Popup.Build<UIPopupQuest>("UIPopupQuest", 700, 400, (_, _) => { });

    public void Show(bool isDailyQuest) => Show();
}
