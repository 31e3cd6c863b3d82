namespace Quelbrin.Game.Core;

// Prices, caps, pauses and fixed texts.
public static partial class CUtils
{
    public const int VALUE_FREE_COIN_HOME = 100;
    public const int MAX_ZONE_MAP = 12;
    public const int MAX_REVIVAL_BATTLE = 3;
    public const int MAX_COUNTER_MODE_TOWER = 20;

    // Endless mode opens once this stage has been reached.
    public const int CONFIG_UNLOCK_ENLESS_ZONE = 0;
    public const int CONFIG_UNLOCK_ENLESS_STAGE = 5;

    // Either party slot opens for MAX_GEM_UNLOCK_SLOT gems or for the videos.
    public const int GEM_BUY_SLOT_1 = 50;
    public const int GEM_BUY_SLOT_2 = 100;
    public const int MAX_GEM_UNLOCK_SLOT = 50;
    public const int MAX_COUNTER_ADS_UNLOCK_SLOT = 50;

    // Radar draws: the normal and the gold one cost coins, the super one gems.
    public const int PRICE_FIND_RADAR_NORMAL = 100;
    public const int PRICE_FIND_RARAR_GOLD_X1 = 200;
    public const int PRICE_FIND_RARAR_GOLD_X10 = 1800;
    public const int PRICE_FIND_RARAR_SUPER_X1 = 5;
    public const int PRICE_FIND_RARAR_SUPER_X10 = 50;

    // How many videos of a kind may be watched, and the pause that follows.
    public const int MAX_COUNT_SHOW_ADS_RADA = 10;
    public const int MINUTES_NEXT_SHOW_ADS_RADAR = 5;
    public const int MAX_COUNT_TURN_LUCKY_WHEEL = 20;
    public const int MINUTES_NEXT_TURN_LUCKY_WHEEL = 3;
    public const int MAX_COUNT_ADS_BUFF_STRONGER_50 = 3;
    public const int MINUTES_NEXT_TIME_ADS_BUFF_STRONGER_25 = 5;
    public const int MINUTES_NEXT_TIME_ADS_BUFF_STRONGER_50 = 8;
    public const int MINUTES_ADS_SHOP_COIN = 4;
    public const int MINUTES_ADS_SHOP_GEM = 6;

    // What the health, energy and special beans restore.
    public const float VALUE_USE_HP_SMALL = 100;
    public const float VALUE_USE_HP_MEDIUM = 500;
    public const float VALUE_USE_MP_SMALL = 100;
    public const float VALUE_USE_MP_MEDIUM = 500;
    public const float VALUE_USE_BEAN_SMALL_MP = 100;
    public const float VALUE_USE_BEAN_MEDIUM_MP = 500;
    public const float VALUE_USE_BEAN_SMALL_HP = 150;
    public const float VALUE_USE_BEAN_MEDIUM_HP = 700;

    public const string CONTENT_NO_ADS_READY = "NO VIDEO AVAILABLE AT THE MOMENT";
    public const string CONTENT_NO_ADS_INTERNET = "PLEASE CHECK YOUR NETWORK CONECTION AGAIN";
    public const string MESSAGE_NOT_ENOUGH_CURRENCY = "NOT ENOUGH {0}\nDO YOU WANT TO OPEN SHOP?";
    public const string TITLE_COIN = "COIN";
    public const string TITLE_GEM = "GEM";

    public const string PRODUCT_ID_PACKAGE_STARTER = ProductItems.IdPrefix + "package_starter";
    public const string PRODUCT_ID_PACKAGE_TEAMATE = ProductItems.IdPrefix + "package_teamate";
    public const string PRODUCT_ID_PACKAGE_VELSAR = ProductItems.IdPrefix + "package_velsa";
    public const string PRODUCT_ID_PACKAGE_GEM_DISCOUNT = ProductItems.IdPrefix + "gem_great_discount";
    public const string PRODUCT_ID_PACKAGE_COIN_DISCOUNT = ProductItems.IdPrefix + "coin_great_discount";
    public const string PRODUCT_ID_NO_ADS = ProductItems.IdPrefix + "no_ads";
    public const string PRODUCT_ID_RECEIVE_GEM_30_DAYS = ProductItems.IdPrefix + "receive_gem_30_day";

    public static readonly IReadOnlyList<string> ListProductPackagesIAP =
        [PRODUCT_ID_PACKAGE_STARTER, PRODUCT_ID_PACKAGE_TEAMATE, PRODUCT_ID_PACKAGE_VELSAR, PRODUCT_ID_RECEIVE_GEM_30_DAYS];

    public static readonly IReadOnlyList<string> ListProductShopDiscount =
        [PRODUCT_ID_PACKAGE_COIN_DISCOUNT, PRODUCT_ID_PACKAGE_GEM_DISCOUNT];

    /// <summary>The play before each online reward, in seconds despite the name.</summary>
    public static readonly IReadOnlyList<int> MINTUES_ONLINE_REWARDS = [180, 360, 720, 1080, 18000];

    /// <summary>The zones of each chapter.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> ChapperZone = [[0, 1, 2, 3, 4], [5, 6, 7, 8], [9, 10, 11]];

    public static readonly IReadOnlyList<string> ChapperName =
        ["Red scarf Soldiers", "Decisive battle of Archfiend", "War of Universe", "The game of Celi"];

    public static readonly IReadOnlyList<string> NamesZone =
    [
        "Fresh green steppe", "Sand town", "Deserted desert", "Sanctuary", "Military Base", "Prophet's Palace", "World Arena",
        "Royal Palace", "The deserted arena", "The deserted arena", "The deserted arena", "The deserted arena",
    ];

    /// <summary>The total of stars that opens each zone.</summary>
    public static readonly IReadOnlyList<int> StarsUnlockZone =
        [0, 15, 45, 85, 125, 180, 280, 380, 500, 620, 750, 810, 870, 930, 990, 1050];
}
