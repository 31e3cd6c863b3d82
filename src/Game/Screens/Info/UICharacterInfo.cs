namespace Quelbrin.Game.Screens.Info;

// UNBUILT
public sealed class UICharacterInfo : UIBase
{
    public static UICharacterInfo Create() => Popup.Build<UICharacterInfo>("UICharacterInfo", 700, 400, (_, _) => { });

    public void Show(IDCharacter hero) => Show();
}
