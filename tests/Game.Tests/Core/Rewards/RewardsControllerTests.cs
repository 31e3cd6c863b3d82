/*
 * Checks what a battle pays: coins by level and difficulty, less for a replay, and bonuses tied to
 * certain stages. GetRewardsBattle takes the selected stage, the recorded stars and the static
 * difficulty into account, so a test sets these up first. The coins come first in its list, and
 * Bonus looks at what follows them.
 */
using static Quelbrin.Game.Core.Rewards.RewardInformation;

namespace Quelbrin.Game.Tests.Core.Rewards;

public sealed class RewardsControllerTests : DataTest
{
    [Theory]
    [InlineData(IDMode.Easy, 1, 40)]
    [InlineData(IDMode.Medium, 4, 59)]
    [InlineData(IDMode.Easy, 10, 94)]
    [InlineData(IDMode.Hard, 129, 7095)]
    [InlineData(IDMode.Hard, 130, 2893)]
    public void A_first_win_pays_the_coins_of_its_level(IDMode mode, int level, int coins)
    {
        EventManager.idMode = mode;
        Assert.Equal(coins, RewardsController.GetCointBattle(level));
    }

    /// <summary>
    /// The stage already has a star on the chosen difficulty, which makes the battle a replay.
    /// Fifty rounds show that the payment is the plain coins each time, with no occasional extra.
    /// </summary>
    [Fact]
    public void A_replay_pays_only_three_tenths_of_the_coins()
    {
        Owner.Instance.AddBestStarFullMode(0, 0, 1, fullMode: true);
        EventManager.idMode = IDMode.Medium;

        for (var replay = 0; replay < 50; replay++)
            Assert.Equal([Coins(14)], RewardsController.GetRewardsBattle(3));
    }

    [Fact]
    public void A_boss_pays_its_bonus_once_on_each_difficulty()
    {
        // The stages before the boss are won first, so that selecting stage 4 does not go beyond
        // the furthest one reached.
        for (var stage = 0; stage < 4; stage++)
            Owner.Instance.AddBestStar(0, stage, 3);
        Owner.Instance.SelectMap(0, 4);
        Assert.Equal([InitItem(IDItem.BeanHeath, 1)], Bonus());

        Owner.Instance.AddBestStar(0, 4, 3);
        Assert.Empty(Bonus());

        // The easy win used up the easy bonus only; the win also opened medium, where the bonus is
        // still due.
        EventManager.idMode = IDMode.Medium;
        Assert.Equal([InitItem(IDItem.BeanHeath, 1)], Bonus());
    }

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(4, 9, 400)]
    [InlineData(11, 9, 1201)]
    [InlineData(12, 9, 1202)]
    public void Coin_bonuses_fall_on_their_own_stages(int zone, int stage, int coins)
    {
        // Progress is recorded zone by zone, so that the zone selected below counts as reached.
        for (var reached = 1; reached <= zone; reached++)
            Owner.Instance.AddBestStar(reached, 0, 0);
        Owner.Instance.SelectMap(zone, stage);

        Assert.Equal(coins > 0 ? [Coins(coins)] : [], Bonus());
    }

    [Fact]
    public void Larger_free_coin_offers_are_doubled_less_often()
    {
        var offers = Enumerable.Range(0, 8000)
            .Select(_ => (Coins: RewardsController.GetFreeCoin_Ads_Map(), Doubled: Owner.Instance.can_x2_free_coin_ads_map ? 1.0 : 0))
            .ToLookup(offer => offer.Coins, offer => offer.Doubled);

        Assert.Equal([100, 150, 200, 250, 300], offers.Select(group => group.Key).Order());
        Assert.InRange(offers[100].Average(), 0.45, 0.55);
        Assert.InRange(offers[300].Average(), 0.01, 0.1);
    }

    private static List<RewardInformation> Bonus() => RewardsController.GetRewardsBattle(3)[1..];
}
