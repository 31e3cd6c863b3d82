namespace Quelbrin.Game.Screens.Ranks;

// UNBUILT
public sealed class UIUpgradeRank : UIBase
{
    public static UIUpgradeRank Create() => Screen.Build<UIUpgradeRank>("UIUpgradeRank", "rank", (_, _, _) => { });

    public void Show(IDCharacter hero) => Show();
}
