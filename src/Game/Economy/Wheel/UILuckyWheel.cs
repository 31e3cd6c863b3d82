namespace Quelbrin.Game.Economy.Wheel;

// UNBUILT
public sealed class UILuckyWheel : UIBase
{
    public static UILuckyWheel Create() => Popup.Build<UILuckyWheel>("UILuckyWheel", 700, 400, (_, _) => { });
}
