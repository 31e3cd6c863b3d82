/*
 * Covers what a player's heroes cost, gain and keep. Tests set up the profile through Owner, then
 * read prices, stats or party places back. Where something must last, the host is restarted and
 * the figures are compared again. Stats are compared as power, health and energy, in that order.
 */
namespace Quelbrin.Game.Tests.Core.Profile;

public class HeroTests : ProfileTest
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the reloaded hero and not the old object.
    /// </summary>
    private static CharacterInfo Starter => Owner.GetCharacterInfo(IDCharacter.DazuKid)!;

    /// <summary>
    /// The rows fit 80 + 20 coins per level counted on from rank D, 30 to a rank: C 2 is the 32nd,
    /// so 720. Gems are a 25th of that, rounded: 140 gives 5.6, so 6.
    /// </summary>
    [Theory]
    [InlineData(IDRank.D, 2, 120, 5)]
    [InlineData(IDRank.D, 3, 140, 6)]
    [InlineData(IDRank.D, 30, 680, 27)]
    [InlineData(IDRank.C, 2, 720, 29)]
    public void A_level_costs_more_the_higher_it_is(IDRank rank, int level, int coins, int gems)
    {
        Starter.rank = rank;
        Assert.Equal(coins, Starter.CalCulateCurrenciesUpgradeLevel(isGem: false, level));
        Assert.Equal(gems, Starter.CalCulateCurrenciesUpgradeLevel(isGem: true, level));
    }

    /// <summary>
    /// Level 2 costs 120 coins or 5 gems, and one of them is enough. At level 30 no sum helps, as D
    /// ends there.
    /// </summary>
    [Theory]
    [InlineData(1, 120, 0, true)]
    [InlineData(1, 0, 5, true)]
    [InlineData(1, 119, 4, false)]
    [InlineData(30, 9999, 9999, false)]
    public void Either_currency_buys_a_level_below_the_ranks_last(int level, int coins, int gems, bool expected)
    {
        (Starter.current_level, Owner.Coin, Owner.Gem) = (level, coins, gems);
        Assert.Equal(expected, Starter.CanUpgradeLevel());
    }

    [Theory]
    [InlineData(IDRank.D, 2, 500, true)]
    [InlineData(IDRank.D, 1, 500, false)]
    [InlineData(IDRank.D, 2, 499, false)]
    [InlineData(IDRank.SSR, 2, 500, false)]
    public void A_rank_needs_all_its_materials(IDRank rank, int orbs, int coins, bool expected)
    {
        (Starter.rank, Owner.Coin) = (rank, coins);
        Owner.AddItems(IDItem.Ngoc_1, orbs);
        Assert.Equal(expected, Starter.CanUpgradeRank());
    }

    [Fact]
    public void A_hero_keeps_every_gain_it_paid_for_across_a_restart()
    {
        Owner.AddHero(new CharacterInfo(IDCharacter.Piccoco));
        Assert.Equal((20, 100, 40), StatsOf(Owner.GetCharacterInfo(IDCharacter.Piccoco)!));
        foreach (var hero in Owner.GetListHeroInfo())
        {
            for (int level = 2; level <= 30; level++)
                hero.UpgradeLevel(level);
            hero.UpgradeRank(hero.rank + 1);
            for (int level = 2; level <= 5; level++)
                hero.UpgradeLevel(level);
        }

        Profile.SaveHeroes();
        var live = Owner.GetListHeroInfo().ConvertAll(StatsOf);
        Host.Restart();

        Assert.Equal(live, Owner.GetListHeroInfo().ConvertAll(StatsOf));
        // 29 levels at the first rank, the rank's own gain, then 4 levels at the next: power 67,
        // health 456, energy 151. Level gains depend on the rank, so health rises by 10 and later
        // by 11.
        Assert.Equal((20 + 29 * 1 + 10 + 4 * 2, 100 + 29 * 10 + 22 + 4 * 11, 40 + 29 * 3 + 12 + 4 * 3), StatsOf(Starter));
    }

    [Fact]
    public void Every_owned_hero_adds_to_the_formation_bonus_of_the_party()
    {
        Owner.AddHero(new CharacterInfo(IDCharacter.Piccoco));
        Owner.SelectHero(IDCharacter.Piccoco, 2);

        var party = Profile.GetHeroesBattle();
        // The skipped place stays in the list as null, so an index keeps meaning the same place.
        Assert.Equal([IDCharacter.DazuKid, null, IDCharacter.Piccoco], party.Select(hero => hero?.character));
        // DazuKid starts at 20, 100 and 40, so the bonus here is 2 power and 10 energy.
        Assert.Equal((22, 100, 50), StatsOf(party[0]!));
        Assert.Equal(IDRank.B, party[2]!.rank);
    }

    [Fact]
    public void A_buff_raises_the_current_and_the_starting_stats()
    {
        var hero = new HeroInfo(IDCharacter.DazuKid, StatModifier.Of(100, 50, 20));
        hero.IncreaseStatsPercent(0.5f);
        Assert.Equal((150, 75, 30), StatsOf(hero));
        Assert.Equal(StatModifier.Of(150, 75, 30), hero.stats);
    }

    [Fact]
    public void A_removed_hero_leaves_the_party_but_the_last_one_stays()
    {
        Assert.True(Owner.RemoveCharacter(IDCharacter.DazuKid));
        // Killin moves up into the freed first place, so the party is not left empty.
        Assert.Equal(["Killin", "", ""], Owner.HeroParties);
        Assert.False(Owner.RemoveCharacter(IDCharacter.Killin));
    }

    [Fact]
    public void Videos_count_toward_a_hero_once_it_has_been_looked_at()
    {
        var forVideos = EventManager.GetBaseHeroInfo(IDCharacter.Piccoco);
        Profile.AddQuantityHeroAds(IDCharacter.Piccoco);
        // The first call only opens the count at 0, and the second makes it 1. A hero without a
        // count reads -1.
        Assert.Equal(0, Profile.CurrentQuantityHeroAds(forVideos));
        Profile.AddQuantityHeroAds(IDCharacter.Piccoco);
        Host.Restart();

        Assert.Equal(1, Profile.CurrentQuantityHeroAds(forVideos));
        Assert.Equal(-1, Profile.CurrentQuantityHeroAds(EventManager.GetBaseHeroInfo(IDCharacter.Killin)));
    }
}
