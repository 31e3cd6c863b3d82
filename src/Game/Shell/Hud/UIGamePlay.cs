namespace Quelbrin.Game.Shell.Hud;

// UNBUILT
public sealed class UIGamePlay : Component
{
    public static UIGamePlay Create() => new Entity().Add<UIGamePlay>();

    public void InitData() { }

    public void UIButtonPause() { }
}
