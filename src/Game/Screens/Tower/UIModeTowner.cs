namespace Quelbrin.Game.Screens.Tower;

// UNBUILT
public sealed class UIModeTowner : UIBase
{
    public static UIModeTowner Create() => Screen.Build<UIModeTowner>("UIModeTowner", "tower", (_, _, _) => { });
}
