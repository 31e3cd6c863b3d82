namespace Quelbrin.Game.Screens.Party;

// UNBUILT
public sealed class UIPopupPartyFight : UIBase
{
    public static UIPopupPartyFight Create() => Popup.Build<UIPopupPartyFight>("UIPopupPartyFight", 700, 400, (_, _) => { });
}
