namespace Quelbrin.Game.Screens.Heroes;

// UNBUILT
public sealed class UICharacterScreen : UIBase
{
    public static UICharacterScreen Create() => Screen.Build<UICharacterScreen>("UICharacterScreen", "heroes", (_, _, _) => { });

    public void Show(IDCharacter hero) => Show();
}
