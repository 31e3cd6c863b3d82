/*
 * Turns game actions into events on the current analytics service, and switches collection on when
 * the component starts. The event methods are static and go straight to the service without
 * looking at the component or its dependency status. Starting checks the dependencies and enables
 * collection if they are available; otherwise it asks the service to fix them and checks once more
 * when that ends.
 */
namespace Quelbrin.Game.Economy.Services;

/// <summary>The game's analytics events. The component switches collection on; the events need no instance.</summary>
public sealed class AnalyticsSystem : Component
{
    public const string EVENT_PRESS_FEATURE = "event_press_feature";
    public const string EVENT_UPGRADE_LEVEL_HERO = "upgrade_level_hero";
    public const string EVENT_WIN_LEVEL = "win_level";
    public const string EVENT_LOSE_LEVEL = "lose_level";
    public const string EVENT_BUY_IN_GAME = "event_buy_in_game";
    public const string EVENT_USE_ITEM_GAME = "event_use_item_in_game";
    public const string EVENT_MODE_TOWNER = "event_mode_towner";

    /// <summary>
    /// Holds the result of the latest check, for the error message in OnStart. It starts as
    /// unavailable, so nothing counts as ready before TryEnable has run.
    /// </summary>
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public static AnalyticsSystem instnace { get; private set; } = null!;

    /// <summary>
    /// Looked up again at each use, so an event goes to whichever service is current at that
    /// moment.
    /// </summary>
    private static IAnalyticsService Service => OutsideServices.Current.Analytics;

    public static void PressFeature_Radar() => Service.LogEvent(EVENT_PRESS_FEATURE, ("radar", 1));

    public static void PressFeature_LuckyWheel() => Service.LogEvent(EVENT_PRESS_FEATURE, ("lucky_wheel", 1));

    public static void PressFeature_ModeEnless() => Service.LogEvent(EVENT_PRESS_FEATURE, ("mode_enless", 1));

    public static void PressFeature_UpgradeLevelHero(bool isGem, IDCharacter character) =>
        Service.LogEvent(EVENT_UPGRADE_LEVEL_HERO, ("currency", isGem ? "gem" : "coin"), ("hero", character.ToString()));

    /// <summary>Zone and stage count from 0; the level that is sent counts from 1 through all zones.</summary>
    public static void BattleResult(int index_zone, int index_stage, int count_revival, IDMode mode, bool isWin) => Service.LogEvent(
        isWin ? EVENT_WIN_LEVEL : EVENT_LOSE_LEVEL,
        ("level", $"lv_{(index_zone * ZoneData.Stages) + index_stage + 1}"),
        ("mode", mode.ToString()),
        ("revival", (long)count_revival));

    /// <summary>
    /// The value tells the currencies apart and is no quantity: 1 stands for gems and 0 for the
    /// other currency.
    /// </summary>
    public static void BuyItemBuffBosster(bool isGem) => Service.LogEvent(EVENT_BUY_IN_GAME, ("buff_bosster", isGem ? 1 : 0));

    /// <summary>
    /// Each listed item maps to a fixed string, so renaming an enum member leaves the reported
    /// value alone. An item outside the list still sends the event, with an empty value.
    /// </summary>
    public static void EventUseItem(IDItem item) => Service.LogEvent(EVENT_USE_ITEM_GAME, ("use_item", item switch
    {
        IDItem.BeanHeath => "item_health",
        IDItem.BeanEnergy => "item_energy",
        IDItem.BeanSpecial => "item_bean_special",
        IDItem.Ruong_1 => "ruong_1",
        IDItem.Ruong_2 => "ruong_2",
        IDItem.Ruong_3 => "ruong_3",
        IDItem.Ruong_4 => "ruong_4",
        IDItem.BeanHealth_1 => "item_health_1",
        IDItem.BeanEnegry_1 => "item_energy_1",
        IDItem.BeanSpecial_1 => "item_bean_speacial_1",
        _ => "",
    }));

    /// <summary>
    /// The index is sent as it comes, so 4 gives "lv_4". BattleResult differs: it adds 1, and stage
    /// 4 of zone 0 gives "lv_5".
    /// </summary>
    public static void EventModeTowner(int index_tower) => Service.LogEvent(EVENT_MODE_TOWNER, ("level", $"lv_{index_tower}"));

    /// <summary>The hook of the super radar's draws. No event is sent for them.</summary>
    public static void UseRadar_Super(bool isX1)
    {
    }

    /// <summary>Reports a watched video, with the videos watched so far where the placement counts toward something.</summary>
    public static void CompleteAds(string placement)
    {
        // A hero's placement reports that hero's video count, the party slot reports its own
        // counter, and anything else reports 1. The counts are read at this moment, so the
        // caller's order decides whether the video just watched is already in them.
        var count = AdsPlacment.HeroOf(placement) is { } hero ? Owner.Instance.CurrentQuantityHeroAds(EventManager.GetBaseHeroInfo(hero))
            : placement == AdsPlacment.Ads_Unlock_Slot_Party ? Owner.Instance.CounterAdsUnlockSlot_3
            : 1;
        Service.LogEvent("tracking_complete_ads", (placement, count));
    }

    protected override void OnCreated() => instnace = this;

    protected override void OnStart()
    {
        Log.Info("[Analytics] Starting.");
        // Kept in a local so that the repair and the second check deal with the same service, even
        // if the current one changes in between.
        var service = Service;
        if (TryEnable(service))
            return;
        service.FixDependencies(() =>
        {
            // The second check is the last one. If it fails, collection stays off for this start
            // and the status it stored is logged.
            if (!TryEnable(service))
                Log.Error($"[Analytics] Could not resolve the dependencies: {dependencyStatus}");
        });
    }

    /// <summary>
    /// Stores the status before testing it, so that the caller can log why it failed. Collection is
    /// enabled on the Available status alone.
    /// </summary>
    private bool TryEnable(IAnalyticsService service)
    {
        dependencyStatus = service.CheckDependencies();
        if (dependencyStatus != DependencyStatus.Available)
            return false;
        service.EnableCollection();
        Log.Info("[Analytics] Collection is enabled.");
        return true;
    }
}
