/*
 * Holds the actions behind the mode cards and the top bar. A tap on the endless card passes
 * through LoadModeEnless, which checks the gate before PlayModeEnless starts the battle; the other
 * actions go straight to a scene, a shop or a popup.
 */
namespace Quelbrin.Game.Screens.Modes;

/// <summary>The way to the battles outside the campaign.</summary>
public sealed partial class UIScreenSelectMode : UIBase
{
    /// <summary>
    /// Zone counts before stage: if the limits were zone 1 and stage 5, (1, 4) would be closed,
    /// while (1, 5) and (2, 0) would be open.
    /// </summary>
    private static bool IsEndlessOpen =>
        Owner.MaxZone is { to_zone: > CUtils.CONFIG_UNLOCK_ENLESS_ZONE }
            or { to_zone: CUtils.CONFIG_UNLOCK_ENLESS_ZONE, to_stage: >= CUtils.CONFIG_UNLOCK_ENLESS_STAGE };

    /// <summary>
    /// Zones count from zero, hence the + 1; the stage limit is printed as it stands.
    /// </summary>
    private static string EndlessGate => $"Clear level {CUtils.CONFIG_UNLOCK_ENLESS_ZONE + 1} - {CUtils.CONFIG_UNLOCK_ENLESS_STAGE}";

    public static void SelectModeEndless() => LoadModeEnless();

    public static void LoadModeEnless()
    {
        if (IsEndlessOpen)
            PlayModeEnless();
        else
            CUtils.ShowPopupNotify($"{EndlessGate} to unlock Endless Mode");
    }

    /// <summary>
    /// Does not check the gate itself, so callers must. Mode and difficulty are set before the
    /// scene is loaded.
    /// </summary>
    public static void PlayModeEnless()
    {
        AnalyticsSystem.PressFeature_ModeEnless();
        Owner.Instance.Mode = Owner.PlayerMode.Enless;
        // The party popup reads this same field as the remembered difficulty.
        EventManager.idMode = IDMode.Medium;
        EventManager.LoadScene(IDScene.GamePlay);
    }

    public static void SelectModeTowner() => EventManager.LoadScene(IDScene.ModeTowner);

    public static void SelectComingsoon() => CUtils.ShowPopupComingSoon();

    public static void OpenShopCoin() => RootUI.Instance.LoadShop(ShopToggle.Coin);

    public static void OpenShopGem() => RootUI.Instance.LoadShop(ShopToggle.Gem);

    public static void OpenSetting() => RootUI.Instance.ShowPopupSetting();
}
