namespace Quelbrin.Game.Screens.Info;

// UNBUILT
public sealed class PopupInfo : UIBase
{
    public static PopupInfo Create() => Popup.Build<PopupInfo>("PopupInfo", 700, 400, (_, _) => { });

    public enum InfoEnum { LuckyWheel, RadarNormal, RadarGold, RadarSuper, UpgradeRank, Pack_Starter, Pack_Teamate, Pack_VelSar, Chest_2, Chest_3, Chest_4 }

    public void Show(InfoEnum info) => Show();
}
