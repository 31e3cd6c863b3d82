namespace Quelbrin.Game.Shell.Kit;

/// <summary>Messages that several screens show in the same words.</summary>
public static class Prompts
{
    /// <summary>Says that coins or gems are short, and offers the small shop.</summary>
    public static void NotEnough(IDReward currency, Action? shopClosed = null) => RootUI.Instance.ShowPopupNotification(
        string.Format(CUtils.MESSAGE_NOT_ENOUGH_CURRENCY, currency == IDReward.Gem ? CUtils.TITLE_GEM : CUtils.TITLE_COIN),
        () => RootUI.Instance.ShowPopupShop(UIPopupShop.TypeShop.Currency, shopClosed));
}
