namespace Quelbrin.Game.Screens.Map;

// UNBUILT
public sealed class UIChooseMap : UIBase
{
    public static UIChooseMap Create() => Screen.Build<UIChooseMap>("UIChooseMap", "modes", (_, _, _) => { });

    public Entity panelRaycast = new();
}
