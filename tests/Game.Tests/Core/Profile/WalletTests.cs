/*
 * Follows coins, items, heroes and shop offers through the calls that change them, checking the
 * limits each total keeps. Effects are read from the live profile, from the change event, or from
 * the save after a restart.
 */
namespace Quelbrin.Game.Tests.Core.Profile;

public class WalletTests : ProfileTest
{
    [Fact]
    public void Coins_stay_between_nothing_and_the_greatest_total_and_only_spending_counts_for_quests()
    {
        var shown = new List<int>();
        Owner.OnValueChange_CurrencyCoin += shown.Add;
        Owner.Coin = 30;
        Owner.Coin = -50;
        Owner.Coin = 1;
        // One coin is held already, so a plain addition would overflow; the total stops at the
        // largest int instead.
        Profile.ReceiveRewards(RewardInformation.InitCurrency(IDReward.Coin, int.MaxValue));

        Assert.Equal([30, 0, 1, int.MaxValue], shown);
        // Going from 30 to a requested -50 spends only the 30 that were there, and the later gains
        // add nothing.
        Assert.Equal(30, QuestManager.Instance.dailyQuest[0].progress);
    }

    [Fact]
    public void An_item_is_listed_only_while_some_are_held()
    {
        Owner.AddItems(IDItem.BeanEnergy, 5);
        Owner.AddItems(IDItem.Ngoc_1, 1);
        Owner.AddItems(IDItem.BeanEnergy, -3);
        Owner.AddItems(IDItem.Ngoc_1, -1);
        // Taking away an item that is not held must not create an entry with a negative count. Of
        // the others, 5 - 3 leaves 2, and Ngoc_1 disappears on reaching 0.
        Owner.AddItems(IDItem.Ngoc_2, -1);

        Assert.Equal([IDItem.BeanEnergy], Profile.Items.Keys);
        Assert.Equal("""[{"idItems":1,"quantity":2}]""", Saved("pref_data_items"));
    }

    [Fact]
    public void A_hero_that_is_already_owned_is_not_granted_again()
    {
        Owner.GetCharacterInfo(IDCharacter.Killin)!.UpgradeLevel(2);
        Profile.ReceiveRewards(RewardInformation.InitCharater(IDCharacter.Killin));
        // Killin keeps level 2 and appears once; a second grant would have added an entry or reset
        // the level.
        Assert.Equal([1, 2], Owner.GetListHeroInfo().Select(hero => hero.current_level));
    }

    [Theory]
    [InlineData(1.99f, false)]
    [InlineData(4.99f, true)]
    public void A_dear_offer_ends_interstitials(float price, bool noAds)
    {
        // The restart makes the result come from the save. Either purchase ends the free status,
        // but only the dearer one removes the adverts.
        Profile.CheckBuyNoAds(new ProductItems { price = price });
        Host.Restart();
        Assert.Equal((false, noAds), (Profile.IsUserFree, Profile.NoAds));
    }

    [Fact]
    public void The_gem_discount_comes_due_every_other_login_day_for_a_fortnight()
    {
        var due = new List<int>();
        for (int day = 0; day < 25; day++)
        {
            Owner.LastDayReceiveRewardsLogin = day;
            Profile.SaveInfoShowShopDiscount();
            if (Profile.showPackDiscount.show_pack_gem)
                due.Add(day);
            // Called on each day, due or not, so that the next day starts with the previous offer
            // already shown.
            Profile.ShowedShopDiscountCoin();
        }

        Assert.Equal([1, 3, 5, 7, 9, 11, 13, 15], due);
    }
}
