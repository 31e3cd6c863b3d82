/*
 * Names the values that the profile keeps in Store, so that writing and reading a value share one
 * constant. The constants are fixed strings, while two methods build a key per zone or per hero by
 * adding a suffix. Prefixes follow no single pattern (Coin has none, others start with pref_ or
 * key_), so a key cannot be worked out from its constant's name.
 */
namespace Quelbrin.Game.Core.Profile;

// The names of the saved values. Players' saves depend on every letter of them.
public sealed partial class Owner
{
    public const string keySaveCoin = "Coin";
    public const string keySaveGem = "Gem";
    /// <summary>
    /// A running total, not the day within the cycle: with cycles of 28 days, 30 means two days
    /// claimed in the second cycle.
    /// </summary>
    public const string keyDaysReceiveRewardsLogin = "pref_days_receive_rewards_login";
    /// <summary>
    /// Has no effect while the day count is 0, because CanReceiveRewardLogin then answers true
    /// before it looks at this time.
    /// </summary>
    public const string keyNextTimeReceiveRewardsLogin = "pref_next_time_receive_rewards_login";
    public const string key_data_list_hero = "pref_data_list_hero";
    public const string key_hero_selected = "pref_selected_hero";
    public const string key_sound_volume = "pref_sound_vlolume";
    public const string key_music_volume = "pref_music_volume";
    public const string key_count_unlock_slot = "pref_count_unlock_slot";
    public const string key_new_count_unlock_slot = "pref_new_count_unlock_slot";
    public const string key_current_zone = "pref_current_zone";
    public const string key_max_zone = "pref_max_zone";
    public const string key_best_star_zone = "key_best_star_zone";
    public const string key_game_update_mode = "pref_key_update_mode";
    public const string key_next_time_show_ads_radar = "key_next_time_show_ads_radar";
    /// <summary>
    /// A stored 0 can mean no video yet or the daily cap just reached; only the next time, saved
    /// alongside, tells the two apart.
    /// </summary>
    public const string key_count_show_ads_radar = "key_count_show_ads_radar";
    public const string key_next_time_turn_lucky_wheel = "key_next_time_turn_lucky_wheel";
    public const string key_count_turn_lucky_wheel = "key_count_turn_lucky_wheel";
    public const string key_count_ads_unlock_slot_2 = "key_count_ads_unlock_slot_2";
    public const string key_count_ads_unlock_slot_3 = "key_count_ads_unlock_slot_3";
    public const string key_data_items = "pref_data_items";
    public const string key_next_time_show_ads_shop_coin = "pref_next_time_show_ads_shop_coin";
    /// <summary>
    /// Unlike the coin key, the string has no "time" in it, so neither can be derived from the
    /// other.
    /// </summary>
    public const string key_next_time_show_ads_shop_gem = "pref_next_show_ads_shop_gem";
    public const string key_list_shop_pack_bought = "pref_key_list_shop_pack_bought";
    public const string key_no_ads = "pref_no_ads";
    public const string key_is_user_free = "pref_key_user_free";
    public const string key_show_pack_discount = "pref_show_pack_discount";
    public const string key_time_online_rewards = "pref_key_time_online_reward";
    public const string key_first_open_game = "key_first_open_game";
    public const string key_mode_towner_info = "key_mode_towner_info";
    public const string key_product_buy_x2 = "key_product_buy_x2";
    public const string key_time_receive_gem_30_days = "key_time_receive_gem_30_days";
    public const string key_list_item_use_battle = "key_list_item_use_battle";
    public const string key_counter_ads_free_buff_stronger_50 = "key_counter_ads_free_buff_stronger_50";
    public const string key_next_time_ads_free_buff_stronger_25 = "key_next_time_ads_free_buff_stronger_25";
    public const string key_next_time_ads_free_buff_stronger_50 = "key_next_time_ads_free_buff_stronger_50";

    /// <summary>The key of the flag that says a zone's unlocking has been shown on the map.</summary>
    public static string ZoneUnlockedKey(int zone) => "unlock_zone_" + zone;

    /// <summary>
    /// Ends with the hero's name as IDCharacter prints it, so renaming that value would start the
    /// count afresh. The key's presence matters too: CurrentQuantityHeroAds writes it, even as 0,
    /// and AddQuantityHeroAds counts only where it exists.
    /// </summary>
    private static string HeroVideosKey(IDCharacter hero) => "pref_hero_by_ads_" + hero;
}
