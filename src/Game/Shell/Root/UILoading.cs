namespace Quelbrin.Game.Shell.Root;

/// <summary>The first screen: the title picture, which hands over to Home as soon as the game has started.</summary>
public sealed class UILoading : Component
{
    public static UILoading Create() =>
        new Entity { Size = Canvas.Size }.Add(new Image { Sprite = Sprite.Named("backdrops/title") }).Entity.Add<UILoading>();

    public void InitData() => InitEvent();

    private static void InitEvent() => EventManager.UIStart = StartRun;

    private static void StartRun() => EventManager.LoadScene(IDScene.Home);
}
