namespace Quelbrin.Game.Screens.Inventory;

// UNBUILT
public sealed class UIInventory : UIBase
{
    public static UIInventory Create() => Screen.Build<UIInventory>("UIInventory", "inventory", (_, _, _) => { });
}
