namespace Quelbrin.Game.Core.Offers;

/// <summary>One store offer.</summary>
public sealed class ProductItems
{
    /// <summary>What every offer id starts with.</summary>
    public const string IdPrefix = "com.pelcor.quelbrin.fighting_";

    public string package_id { get; init; } = "";
    public string package_name { get; init; } = "";
    public ProductKind type { get; init; }

    /// <summary>The listed price in dollars.</summary>
    public float price { get; init; }

    public IReadOnlyList<RewardInformation> listRewards { get; init; } = [];

    /// <summary>The id of every offer that the screens may ask for.</summary>
    public static IReadOnlyList<string> ListProductID { get; } = Array.ConvertAll(
        [
            "some_gems", "hold_the_gem", "gem_package", "treasure_gem", "gem_trolley", "mountain_of_gem",
            "some_coin", "hold_the_coin", "coin_package", "treasure_coins", "coin_trolley",
            "item_hp_small", "item_hp_big", "item_mp_small", "item_mp_big", "item_bean_small", "item_bean_big",
            "pelcor_chest_1", "pelcor_chest_2", "pelcor_chest_3",
            "package_starter", "package_teamate", "package_velsa",
            "hero_piccoco_", "hero_tohan_", "hero_toten", "hero_brunks", "hero_begeta", "hero_dazu_velsar", "hero_dazu_fan",
            "coin_great_discount", "gem_great_discount", "no_ads", "receive_gem_30_day", "hero_jamcha",
            "buff_stronger_25_small", "buff_stronger_50_small", "buff_stronger_80_small", "buff_stronger_80_medium",
            "hero_mappa", "hero_minju",
        ],
        (string suffix) => IdPrefix + suffix);

    /// <summary>The id without <see cref="IdPrefix"/>, which also names the offer's picture.</summary>
    public string Suffix => package_id[IdPrefix.Length..];
}
