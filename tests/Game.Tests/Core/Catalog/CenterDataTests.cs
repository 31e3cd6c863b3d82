/*
 * Checks the tables that ship with the game and the reports given when they are damaged.
 * FaultsAfter edits table text in memory, builds a CenterData on it and returns what the
 * ContentCheck gathered before the start was refused. The remaining tests use the sound tables
 * that DataTest has already loaded, asking through EventManager and CUtils. Exact texts and totals
 * are compared, so a change to a message or to the number of lookups must be repeated here.
 */
using System.Reflection;

namespace Quelbrin.Game.Tests.Core.Catalog;

public sealed class CenterDataTests : DataTest
{
    [Fact]
    public void Every_fault_of_every_table_is_reported_at_once_with_its_line()
    {
        var faults = FaultsAfter(
            ("zones/03", "\n2 ", "\n2 | Nobody 7\n#"),
            ("heroes", "\nDazuKid ", "\nDazuKid | A | C | lots | -1 | 0 | Dame_1\n#"),
            ("login", "\n1 ", "\n1 | Buff_25 1\n2 | Hero Soldier\n3 | hp_0 1\n#"));

        // Only a subset is asked for, because one damaged row may cause further faults elsewhere.
        // The 7 is refused although .NET's own enum parsing accepts numbers.
        Assert.Superset(
            new HashSet<string>
            {
                "tables/heroes.txt:4: buy_coin: \"lots\" is not a number of 0 or more",
                "tables/heroes.txt:4: buy_gem: \"-1\" is not a number of 0 or more",
                "tables/heroes.txt:4: startRank is above maxRank",
                "tables/zones/03.txt:4: enemies: \"Nobody\" is no IDCharacter",
                "tables/zones/03.txt:4: enemies: \"7\" is no IDCharacter",
                "tables/login.txt:3: the calendar cannot show a buff",
                "tables/login.txt:4: Soldier is not in tables/heroes.txt",
                "tables/login.txt:5: reward: not support item hp_0",
                "tables/login.txt:7: expected day 4",
                "tables/login.txt: the calendar has 28 days",
            },
            faults.ToHashSet());
    }

    [Theory]
    [InlineData("skills", "\nSokidan_Globe_2 ", "\n#", "no row for Sokidan_Globe_2")]
    [InlineData("ranks", "\nSS ", "\nS ", "a second row for S")]
    [InlineData("ranks", "\nD ", "\nD | 30\n#", "2 cells under")]
    [InlineData("rank-costs", "\nC ", "\nC | Coin 5, Ngoc_1 1\n#", "expected items and then one price")]
    [InlineData("offers", "\nsome_gems", "\nfew_gems", "few_gems is not known to the game")]
    [InlineData("heroes", "\nKizi ", "\n#", "Kizi is neither met nor owned")]
    [InlineData("characters", "Skill_1_Kizi_Continuous_149", "Sokidan_Globe_2", "nobody casts Skill_1_Kizi_Continuous_149")]
    [InlineData("quests", "LuckyWheel", "UpradeRank", "nothing in the game advances")]
    [InlineData("quests", "quest.spend_gems", "quest.hoard_gems", "there is no text \"quest.hoard_gems\"")]
    public void A_faulty_table_is_refused(string table, string find, string replacement, string fault) =>
        Assert.Contains(FaultsAfter((table, find, replacement)), found => found.Contains(fault));

    [Fact]
    public void All_fifty_lookups_are_published()
    {
        // Counts public static delegate fields, then those filled by the start in DataTest alone,
        // without any screen. Adding or publishing one means raising the matching number.
        var entries = typeof(EventManager).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate))).ToList();

        Assert.Equal((126, 50), (entries.Count, entries.Count(entry => entry.GetValue(null) is not null)));
    }

    [Fact]
    public void A_hero_has_a_look_and_a_portrait_for_every_rank_it_can_hold()
    {
        foreach (var hero in EventManager.DataBaseHeroInfo())
        {
            for (var rank = hero.startRank; rank <= hero.maxRank; rank++)
            {
                // A round trip: the rank becomes an evolution, and that evolution must lead back
                // to the same rank. The portrait array is indexed by the rank's number, so it
                // needs an entry up to maxRank.
                Assert.Equal(rank, EventManager.GetRankEvolveCharacter(hero.hero, CUtils.CalculatorEvole(hero.hero, rank)));
                Assert.Equal($"Avartar/{hero.hero}_{rank}", Data.dataCharacterDescription.GetDescription(hero.hero).avatar[(int)rank]);
            }
        }

        Assert.Equal(0, CUtils.CalculatorEvole(IDCharacter.Minju_Hero, IDRank.D));
        // Soldier has no row in the heroes table and still gets evolution 0 rather than an error.
        Assert.Equal(0, CUtils.CalculatorEvole(IDCharacter.Soldier, IDRank.SSR));
    }

    [Fact]
    public void Every_hero_can_be_had_and_every_offer_sells_the_hero_it_stands_for()
    {
        foreach (var hero in EventManager.DataBaseHeroInfo().Where(hero => !Owner.ExitsHero(hero.hero)))
        {
            if (EventManager.GetProductIAP(CUtils.GetProductIDCharacter(hero.hero)) is { } offer)
                Assert.Equal([RewardInformation.InitCharater(hero.hero)], offer.listRewards);
            else
                Assert.True(hero.quantity_buy_coin + hero.quantity_buy_gem + hero.count_by_ads > 0, $"{hero.hero} is not for sale");
        }
    }

    [Fact]
    public void The_cast_has_distinct_names_and_uses_every_kind_of_skill()
    {
        Assert.Distinct(Enum.GetValues<IDCharacter>().Select(EventManager.GetNameCharacter));
        // Sorting the distinct kinds lets them match the enum's own order, so a kind that no skill
        // uses shows up as a gap.
        Assert.Equal(Enum.GetValues<TypeSkill>(), Enum.GetValues<IDSkill>().Select(EventManager.GetTypeSkill).Distinct().Order());
    }

    /// <summary>
    /// Edits to the same table apply in turn, and Replace changes each match. A leading line break
    /// in Find ties it to the start of a row. When the only edit matches nothing, the table stays
    /// sound, nothing is thrown and the test fails instead of passing emptily.
    /// </summary>
    private static IReadOnlyList<string> FaultsAfter(params (string Table, string Find, string Replacement)[] edits)
    {
        var check = new ContentCheck();
        var tables = new TableReader(check, path => edits
            .Where(edit => TableReader.PathOf(edit.Table) == path)
            .Aggregate(ContentFiles.Read(path), (text, edit) => text.Replace(edit.Find, edit.Replacement)));

        var refusal = Assert.Throws<StartupException>(() => new CenterData(tables));
        // The exception has to carry the whole list, not just the first fault.
        Assert.All(check.Faults, fault => Assert.Contains(fault, refusal.Message));
        return check.Faults;
    }
}
