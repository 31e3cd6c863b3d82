namespace Quelbrin.Game.Shell.Pausing;

// UNBUILT
public sealed class PauseGameCommon : UIBase
{
    public static PauseGameCommon Create() => Popup.Build<PauseGameCommon>("PauseGameCommon", 700, 400, (_, _) => { });

    public void ShowSettingBox() => Show();

    public void ShowPauseBattle(Owner.PlayerMode mode, Action? callBack) => Show();
}
