/*
 * Checks what the profile makes of a save when it loads: a first start, a restart, damaged values,
 * older formats and values that contradict each other. Most tests either play a little with Play
 * or lay down raw values with StartFrom, restart the host, and then read the profile, the store or
 * the notice for the player. Describe turns the visible profile into one string, so that two
 * states can be compared whole. Everything goes through the static Owner and Stores, which is why
 * only one host may run at a time.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Core.Profile;

public class LoadingTests : ProfileTest
{
    private const string Heroes = "pref_data_list_hero";
    private const string Party = "pref_selected_hero";
    private const string Slots = "pref_new_count_unlock_slot";
    private const string Stars = "key_best_star_zone";

    [Fact]
    public async Task Every_saved_form_is_put_to_use_ahead_of_the_loading_without_a_fault() => await SavedRecords.Prepare();

    [Fact]
    public void A_first_start_saves_a_new_profile()
    {
        // The same moment as FirstLaunch in the form the save uses, month first. The next daily
        // quests are due at the midnight after it, hence 03/03/2026 00:00:00 further down.
        const string now = "03/02/2026 10:00:00";
        Host.Step();

        // The comparison covers the whole store, so a key that a first start newly writes, or no
        // longer writes, fails here as well. In the slot list 0 is an open slot and -1 a locked
        // one.
        var expected = new Dictionary<string, string>
        {
            ["pref_data_items"] = "[]",
            [Heroes] = """[{"character":0,"rank":0,"current_level":1},{"character":5,"rank":0,"current_level":1}]""",
            [Party] = """["DazuKid","",""]""",
            [Slots] = "[0,0,-1]",
            ["pref_current_zone"] = """{"current_zone":0,"current_stage":0}""",
            ["pref_max_zone"] = """{"to_zone":0,"to_stage":0}""",
            [Stars] = """[{"TotalStage":1,"best_star":null,"best_star_easy":[0],"best_star_medium":[],"best_star_hard":[]}]""",
            ["pref_key_update_mode"] = "true",
            ["key_count_show_ads_radar"] = "0",
            ["key_next_time_show_ads_radar"] = now,
            ["pref_next_time_show_ads_shop_coin"] = now,
            ["pref_next_show_ads_shop_gem"] = now,
            ["key_next_time_turn_lucky_wheel"] = now,
            ["pref_show_pack_discount"] = """
                {"day_show_pack_coin":-1,"day_show_pack_gem":0,"show_pack_gem":false,"lastTimeShowPackCoin":null,"count_show_pack_coin":4}
                """,
            ["pref_key_time_online_reward"] = $$"""{"timeReceiveRewards":"{{now}}","timeOnlineReward":180.0,"index_rewards":0}""",
            ["key_first_open_game"] = now,
            ["key_mode_towner_info"] =
                $$"""{"clear_max_tower":0,"current_tower":0,"lastTimePlay_mode_tower":"{{now}}","counter_play_mode_tower":0}""",
            ["key_time_receive_gem_30_days"] = "01/01/1900 00:00:00",
            ["key_list_item_use_battle"] = "[0,1,2]",
            ["key_counter_ads_free_buff_stronger_50"] = "0",
            ["key_next_time_ads_free_buff_stronger_25"] = now,
            ["key_next_time_ads_free_buff_stronger_50"] = now,
            ["pref_key_last_play"] = now,
            ["key_next_time_daily_quest"] = "03/03/2026 00:00:00",
            ["pref_key_daily_quest"] = Json.Write(QuestManager.Instance.dailyQuest),
        };
        // The keys are reduced to their names, so this does not tell in which part of the store a
        // value lies.
        Assert.Equal(expected, Save.Values.ToDictionary(entry => entry.Key.Name, entry => entry.Value));
    }

    [Fact]
    public void All_that_was_gained_is_the_same_after_a_restart_on_the_encrypted_store()
    {
        // Owner and Stores are static, so the host that the base class started has to stop before
        // a second one starts on the disk.
        Host.Engine.Dispose();
        var folder = Directory.CreateTempSubdirectory("quelbrin-");
        using (var onDisk = new HeadlessHost(Start, new() { Save = new DiskSave(folder.FullName) }, FirstLaunch))
        {
            // The state is described before the restart, while it is still the live one, and what
            // loading rebuilds from the disk must give the same string.
            Play();
            string before = Describe();
            onDisk.Restart();

            Assert.Equal(before, Describe());
            Assert.Null(Stores.TakeNotice());
        }

        // Read only after the using block has closed the host. A hero's name, the coin total that
        // Play sets first and a field name would show up here if the profile were written as plain
        // text.
        Assert.DoesNotMatch("Piccoco\"|123456|current_level", File.ReadAllText(Path.Combine(folder.FullName, "profile.db")));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Three ways to be unreadable: no JSON at all, valid JSON with a null where an entry belongs,
    /// and nothing.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("[null]")]
    [InlineData("")]
    public void Any_one_unreadable_value_comes_back_from_the_backup(string rubbish)
    {
        Play();
        string before = Describe();
        // This restart loads the undamaged save once before the first value is spoiled; the loop
        // relies on the backup holding the played state.
        Host.Restart();

        // The map reads its own flags, later.
        foreach (var key in Save.Values.Keys.Where(key => key.Name != Owner.ZoneUnlockedKey(0)).ToList())
        {
            // The engine stops before the value is spoiled, so that the running game cannot write
            // a good value over it ahead of the restart.
            Host.Engine.Dispose();
            Save.Values[key] = rubbish;
            Host.Restart();

            Assert.Equal(before, Describe());
            // The newest entry set aside must be this key with its unreadable text, so the damaged
            // value is kept while the good one returns. Each pass ends on a repaired save, and the
            // next one therefore starts with a single fault again.
            Assert.Equal((key, rubbish), Save.KeptAside[^1]);
            Assert.NotNull(Stores.TakeNotice());
        }
    }

    /// <summary>
    /// Each row gives one old value and what a key holds after loading. The old slot counter opens
    /// up to three slots: 0 leaves the third locked, 7 opens all three. A plain star list [3,2,0]
    /// becomes the easy list, and its two won stages open two medium entries, [0,0]. A hero saved
    /// at rank 3 comes down to 2, and hero 5, missing from that save, joins at level 1.
    /// </summary>
    [Theory]
    [InlineData(Slots, "[0,-1,-1]", Slots, "[0,0,-1]")]
    [InlineData("pref_count_unlock_slot", "0", Slots, "[0,0,-1]")]
    [InlineData("pref_count_unlock_slot", "7", Slots, "[0,0,0]")]
    [InlineData("pref_count_unlock_slot", "2", "pref_count_unlock_slot", "")]
    [InlineData("pref_key_list_shop_pack_bought", "null", "pref_key_list_shop_pack_bought", "null")]
    [InlineData("pref_data_items", """[{"idItems":14,"quantity":1},{"idItems":0,"quantity":0}]""", "key_list_item_use_battle", "[14,1,2]")]
    [InlineData(Stars, """[{"best_star":[3,2,0]}]""",
        Stars, """[{"TotalStage":3,"best_star":[3,2,0],"best_star_easy":[3,2,0],"best_star_medium":[0,0],"best_star_hard":[]}]""")]
    [InlineData(Heroes, """[{"character":61,"rank":3,"current_level":4}]""",
        Heroes, """[{"character":61,"rank":2,"current_level":4},{"character":5,"rank":0,"current_level":1}]""")]
    public void An_older_save_is_converted_without_fuss(string oldKey, string oldValue, string key, string expected)
    {
        StartFrom((oldKey, oldValue));
        Assert.Equal(expected, Saved(key));
        // A conversion is not damage, so the player is told nothing.
        Assert.Null(Stores.TakeNotice());
    }

    /// <summary>
    /// Renamed heroes are carried over silently. A notice comes only when a name had to be dropped:
    /// the second Killin as a duplicate, Tohan and Nobody because the hero table lacks them. A
    /// party left empty by that gets DazuKid in its first place.
    /// </summary>
    [Theory]
    [InlineData("""["Jamcha","TenShinland",""]""", "Jamcha_Hero,TenShinland_Hero,", false)]
    [InlineData("""["Picococo","","GreatGhostPiccoco"]""", "Piccoco,,GreatGhostPiccoco_Hero", false)]
    [InlineData("""["Killin","Tohan","Killin"]""", "Killin,,", true)]
    [InlineData("""["","Nobody",""]""", "DazuKid,,", true)]
    public void The_party_holds_only_owned_heroes_by_their_current_names(string saved, string expected, bool told)
    {
        // The heroes of the table are handed out first, so that a name cannot be dropped merely
        // because its hero is not owned.
        foreach (var entry in Profile.dataHero)
            Owner.AddHero(new CharacterInfo(entry.hero));
        // Saved(Heroes) is an argument and so is read before StartFrom empties the store; that
        // carries the owned heroes over into the new save.
        StartFrom((Heroes, Saved(Heroes)), (Party, saved));

        Assert.Equal(expected, string.Join(',', Owner.HeroParties));
        Assert.Equal(told, Stores.TakeNotice() is not null);
    }

    [Fact]
    public void Of_duplicates_the_first_counts_and_the_unknown_is_dropped()
    {
        StartFrom(
            ("pref_data_items", """[{"idItems":3,"quantity":2},{"idItems":3,"quantity":9},{"idItems":99,"quantity":1}]"""),
            (Heroes, """[{"character":5,"current_level":7},{"character":5,"current_level":2},{"character":3,"current_level":1}]"""));

        // Item 3 keeps the 2 of its first entry, not 9 or 11, and item 99 is gone. In the same way
        // hero 5 stays at level 7 and hero 3 is dropped.
        Assert.Equal(new Dictionary<IDItem, int> { [IDItem.Ngoc_1] = 2 }, Profile.Items);
        Assert.Equal(7, Assert.Single(Owner.GetListHeroInfo()).current_level);
        // One entry for each of the two spoiled lists, not one for each dropped element.
        Assert.Equal(2, Save.KeptAside.Count);
        Assert.NotNull(Stores.TakeNotice());

        // The second start has nothing left to complain about, so the player is told once and not
        // at each launch.
        Host.Restart();
        Assert.Null(Stores.TakeNotice());
    }

    /// <summary>
    /// With stage 2 of zone 1 as the furthest, the two stages before it must have been won and get
    /// one star each, while the furthest gets 0: [1,1,0]. The other way round, that list leads back
    /// to (1, 2).
    /// </summary>
    [Fact]
    public void Lost_stars_and_a_lost_furthest_stage_are_made_good_from_each_other()
    {
        StartFrom(("pref_max_zone", """{"to_zone":1,"to_stage":2}"""), (Stars, "rubbish"));
        Assert.Equal([1, 1, 0], Owner.BestStar[1].best_star_easy);

        // Saved(Stars) is evaluated before the store is emptied, so the stars repaired by the
        // first half are the input of the second.
        StartFrom(("pref_max_zone", "rubbish"), (Stars, Saved(Stars)));
        Assert.Equal((1, 2), (Owner.MaxZone.to_zone, Owner.MaxZone.to_stage));
    }

    /// <summary>
    /// Here both values are readable but disagree, and the one that is further on wins. Stars
    /// already earned stay: [3,0] turns into [3,1,1] and so on, with the 3 untouched. In the second
    /// half the furthest stage is the one behind and moves up from (0, 1) to (1, 2).
    /// </summary>
    [Fact]
    public void Stars_or_a_furthest_stage_from_an_older_backup_catch_up()
    {
        StartFrom(("pref_max_zone", """{"to_zone":1,"to_stage":2}"""), (Stars, """[{"best_star_easy":[3,0]}]"""));
        Assert.Equal([3, 1, 1], Owner.BestStar[0].best_star_easy[..3]);
        Assert.Equal([1, 1, 0], Owner.BestStar[1].best_star_easy);

        StartFrom(("pref_max_zone", """{"to_zone":0,"to_stage":1}"""), (Stars, Saved(Stars)));
        Assert.Equal((1, 2), (Owner.MaxZone.to_zone, Owner.MaxZone.to_stage));
    }

    [Fact]
    public void A_selected_stage_beyond_the_furthest_reached_falls_back_to_it()
    {
        StartFrom(("pref_max_zone", """{"to_zone":1,"to_stage":2}"""), ("pref_current_zone", """{"current_zone":3,"current_stage":4}"""));

        Assert.Equal((1, 2), (Owner.SelectZone.current_zone, Owner.SelectZone.current_stage));
        // The rewards of a battle are looked up for the selected stage, so this shows that the
        // stage fallen back to can really be used.
        Assert.Single(RewardsController.GetRewardsBattle(0));
    }

    /// <summary>
    /// The two limits are independent. The gift count survives 30 seconds away but not 61. The
    /// tower runs last a full 24 hours: a minute less already lies past midnight, since the clock
    /// started at 10:00, and still keeps the 9.
    /// </summary>
    [Theory]
    [InlineData(30, 3, 9)]
    [InlineData(61, 0, 9)]
    [InlineData(24 * 3600 - 60, 0, 9)]
    [InlineData(24 * 3600, 0, 0)]
    public void Online_rewards_and_tower_runs_start_afresh_when_their_time_has_passed(int secondsAway, int reward, int runs)
    {
        Profile.RewardsOnline.index_rewards = 3;
        Profile.SaveRewardOnline();
        Profile.infoModeTowner.counter_play_mode_tower = 9;
        Profile.SaveModeTownerInfo();
        Host.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal((reward, runs), (Profile.RewardsOnline.index_rewards, Profile.infoModeTowner.counter_play_mode_tower));
    }

    /// <summary>
    /// 95 hours hold three whole days and count as day 3, although four midnights have passed since
    /// 10:00 on the first day.
    /// </summary>
    [Fact]
    public void Loading_reports_the_whole_days_since_the_first_launch()
    {
        Host.Restart(TimeSpan.FromHours(3 * 24 + 23));
        var attribution = new RecordedAttribution();
        OutsideServices.Current.Attribution = attribution;
        // The restart has already loaded once, before the recorder was in place. Loading again by
        // hand sends the event to the recorder, and it hears this load alone.
        Owner.Init();
        Profile.LoadData();

        Assert.Equal(["event_login_day_3"], attribution.Events);
    }

    /// <summary>
    /// Moves a broad range of saved values away from their first-start state, so that a field lost
    /// in saving changes Describe. The four advert times differ from one another, which would also
    /// reveal two that were swapped.
    /// </summary>
    private static void Play()
    {
        (Owner.Coin, Owner.Gem, Owner.SoundVolume, Owner.MusicVolume) = (123456, 78, 0.3f, 0);
        // Spending, unlike setting a higher total, counts for the coin quests, so this also puts
        // some quest progress into the save.
        Owner.Coin -= 5;
        Profile.ReceiveRewards(RewardInformation.InitItem(IDItem.Ruong_2, 4));
        Profile.ReceiveRewards(RewardInformation.InitCharater(IDCharacter.Piccoco));
        Owner.SelectHero(IDCharacter.Piccoco, 1);
        Profile.SaveItemUseBattle([IDItem.BeanHealth_1, IDItem.BeanEnergy, IDItem.BeanSpecial_1]);
        Profile.CheatGetZone(0);
        Profile.CounterAdsUnlockSlot_3 = 12;
        (Profile.CountShowAdsRada, Profile.CountTurnLuckyWheel, Profile.CounterAds_BuffStronger_50) = (4, 5, 2);
        (Profile.NextTimeAdsShopCoin, Profile.NextTimeAdsShopGem) = (Clock.now.AddMinutes(4), Clock.now.AddMinutes(6));
        (Profile.NextTimeAds_BuffStronger_25, Profile.NextTimeAds_BuffStronger_50) = (Clock.now.AddMinutes(5), Clock.now.AddMinutes(8));
        Owner.LastDayReceiveRewardsLogin = 28;
        Profile.SetNextTimeReceiveRewardsLogin();
        Profile.SaveInfoShowShopDiscount();
        Profile.SavePackBought("starter");
        Profile.AddProduct_X2("gems");
        Profile.CheckBuyNoAds(new ProductItems { price = 9.99f });
        Profile.SaveTimeReceiveGem_30Day();
    }

    /// <summary>All that the game can see of the profile.</summary>
    private static string Describe() => Json.Write<object[]>(
    [
        Profile, Owner.Coin, Owner.Gem, Owner.SoundVolume, Owner.MusicVolume, Owner.LastDayReceiveRewardsLogin, Owner.GetListHeroInfo(),
        Owner.HeroParties, Owner.BestStar, Owner.MaxZone, Owner.SelectZone, QuestManager.Instance.dailyQuest,
    ]);

    /// <summary>
    /// Keeps the names of the events in the order sent and ignores their values.
    /// </summary>
    private sealed class RecordedAttribution : IAttributionService
    {
        public List<string> Events { get; } = [];

        public void Start(string developerKey, string applicationId, bool debug)
        {
        }

        public void SendEvent(string name, params (string Name, string Value)[] values) => Events.Add(name);
    }
}
