namespace Quelbrin.Game.Screens.Modes;

// UNBUILT
public sealed class UIScreenSelectMode : UIBase
{
    public static UIScreenSelectMode Create() => Screen.Build<UIScreenSelectMode>("UIScreenSelectMode", "modes", (_, _, _) => { });
}
