namespace Quelbrin.Game.Economy.Radar;

// UNBUILT
public sealed class UIRadar : UIBase
{
    public static UIRadar Create() => Screen.Build<UIRadar>("UIRadar", "radar", (_, _, _) => { });
}
