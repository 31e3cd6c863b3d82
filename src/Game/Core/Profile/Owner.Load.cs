namespace Quelbrin.Game.Core.Profile;

// Loading. The store turns a value that cannot be read into the backup's or into an absent one, so every read here has just two
// outcomes, and no value's damage touches another.
public sealed partial class Owner
{
    /// <summary>Loads the profile, once, after the clock exists and the tables are loaded; then calls back.</summary>
    public void LoadData(Action? callBack = null)
    {
        _Coin = Math.Max(0, Store.GetInt(keySaveCoin));
        _Gem = Math.Max(0, Store.GetInt(keySaveGem));
        sound_volume = Store.GetFloat(key_sound_volume, 1);
        music_volume = Store.GetFloat(key_music_volume, 1);
        dataHero = [.. EventManager.DataBaseHeroInfo()];

        LoadItems();
        LoadHeroes();
        LoadParty();
        LoadSlots();
        LoadCampaign();
        LoadTower();
        LoadLogins();
        LoadCoolDowns();
        LoadOnlineRewards();
        LoadOffers();
        CanUseIemInbattle();
        SetIncreaseFormation();
        LogPurse();
        callBack?.Invoke();
    }

    /// <summary>A saved record; an absent one is replaced by <paramref name="fresh"/>, which is saved.</summary>
    private static T LoadRecord<T>(string key, T fresh, Predicate<T>? isValid = null) where T : class
    {
        if (Store.GetJson(key, isValid) is { } saved)
            return saved;

        Store.SetJson(key, fresh);
        return fresh;
    }

    /// <summary>A saved date; an absent one is replaced by <paramref name="fresh"/>, which is saved.</summary>
    private static DateTime LoadDate(string key, DateTime fresh)
    {
        if (Store.GetDate(key) is { } saved)
            return saved;

        Store.SetDate(key, fresh);
        return fresh;
    }

    /// <summary>A saved null counts as an empty list, not as damage.</summary>
    private static List<string> LoadOfferIds(string key) =>
        Store.GetString(key) == "null" ? [] : Store.GetJson<List<string>>(key, ids => ids.All(id => id is not null)) ?? [];

    private void LoadItems()
    {
        var saved = LoadRecord<List<ItemData>>(key_data_items, [], entries => entries.All(entry => entry is not null));
        saved.RemoveAll(entry => entry.quantity <= 0);
        listItems = [.. saved.Where(entry => Enum.IsDefined(entry.idItems)).DistinctBy(entry => entry.idItems)];
        items = listItems.ToDictionary(entry => entry.idItems, entry => entry.quantity);
        if (listItems.Count < saved.Count)
        {
            Store.ReportDamaged(key_data_items);
            SaveDataItems();
        }
    }

    private void LoadLogins()
    {
        SetLoginDays(Math.Max(0, Store.GetInt(keyDaysReceiveRewardsLogin)));
        if (lastDayReceiveRewardsLogin > 0)
            next_time_receive_reawards_login = Store.GetDate(keyNextTimeReceiveRewardsLogin) ?? default;

        if (Store.GetDate(key_first_open_game) is { } firstLaunch)
            AttributionSystem.EventLoginday((Now - firstLaunch).Days);
        else
            Store.SetDate(key_first_open_game, Now);
    }

    private void LoadCoolDowns()
    {
        count_show_ads_rada = LoadDailyCount(key_count_show_ads_radar, CUtils.MAX_COUNT_SHOW_ADS_RADA);
        Store.SetInt(key_count_show_ads_radar, count_show_ads_rada);
        next_time_show_ads_rada = LoadDate(key_next_time_show_ads_radar, Now);
        count_show_turn_lucky_wheel = LoadDailyCount(key_count_turn_lucky_wheel, CUtils.MAX_COUNT_TURN_LUCKY_WHEEL);
        next_time_turn_lucky_wheel = LoadDate(key_next_time_turn_lucky_wheel, Now);
        next_time_show_ads_shop_coin = LoadDate(key_next_time_show_ads_shop_coin, Now);
        next_time_show_ads_shop_gem = LoadDate(key_next_time_show_ads_shop_gem, Now);
        CounterAds_BuffStronger_50 = Store.GetInt(key_counter_ads_free_buff_stronger_50);
        next_time_ads_buff_stronger_25 = LoadDate(key_next_time_ads_free_buff_stronger_25, Now);
        next_time_ads_buff_stronger_50 = LoadDate(key_next_time_ads_free_buff_stronger_50, Now);

        // A count at its cap bars the offer, and only using the offer resets the count: it would be barred for good.
        static int LoadDailyCount(string key, int cap) => Store.GetInt(key) is var count && count < cap ? count : 0;
    }

    private void LoadOnlineRewards()
    {
        onlineRewards = LoadRecord(key_time_online_rewards, NewCycle(Now), saved => saved.index_rewards >= 0);
        if ((Now - onlineRewards.timeReceiveRewards).TotalMinutes >= 1)
            RewardsOnline = NewCycle(TimerSystems.Instance.NextMidnight);

        static OnlineRewards NewCycle(DateTime resetPoint) =>
            new() { timeReceiveRewards = resetPoint, timeOnlineReward = CUtils.MINTUES_ONLINE_REWARDS[0] };
    }

    private void LoadOffers()
    {
        ListShopPackBought = LoadOfferIds(key_list_shop_pack_bought);
        listProductBuyX2 = LoadOfferIds(key_product_buy_x2);
        NoAds = Store.GetBool(key_no_ads);
        IsUserFree = Store.GetBool(key_is_user_free, true);
        CountShowAdsFull = GetCountShowAds();
        showPackDiscount = LoadRecord(key_show_pack_discount, new ShowPackDiscount());
        LastTimeReceiveGem_30_Days = LoadDate(key_time_receive_gem_30_days, new DateTime(1900, 1, 1));
    }
}
