/*
 * Takes one hero, DazuKid, through rank upgrades: gathering the orbs, paying, the show and what is
 * left after a restart. The first test earns everything by clicking, while the others start from
 * ReadyToRise, which hands over the exact cost and opens the rank screen. Dazu and Career read the
 * hero anew at each call, so values taken before and after an upgrade can be compared.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Rewards.IDItem;

namespace Quelbrin.Game.Tests.Screens;

public sealed class RankUpgradeTests
{
    private static CharacterInfo Dazu => Owner.GetCharacterInfo(IDCharacter.DazuKid)!;

    [Fact]
    public void A_hero_is_levelled_to_30_ranked_up_with_orbs_from_chests_and_is_the_same_after_a_restart()
    {
        using var game = TestGame.OnHeroScreen(() =>
        {
            Owner.Coin = 50_000;
            Owner.AddItems(Ruong_2, 40);
        });
        while (Dazu.current_level < 30)
            game.Click("level up with coins");
        // Taken once level 30 is reached, so the difference checked later is the price of the rank
        // alone.
        var (before, coins) = (Career(), Owner.Coin);

        var upgrade = game.Click("RANK UP").Host.FindControl("UPGRADE")!.Get<Button>();
        Assert.True(game.Shows($"{Dazu.Power} + 10"));
        Assert.False(upgrade.Interactable);
        // What a chest yields is left to its draw, so chests are opened until the button wakes up;
        // 40 are in stock for that.
        while (!upgrade.Interactable)
            game.Click("OPEN").Wait(3);
        var embers = Owner.GetQuantityItems(Ngoc_1);

        game.Click("OK").Click("UPGRADE").WaitUntil(() => game.Shows("Upgrade Rank Success")).Wait(1).Click("OK");
        Assert.Equal(IDScene.Character, game.Scene);
        Assert.Equal((coins - 1500, embers - 1), (Owner.Coin, Owner.GetQuantityItems(Ngoc_1)));

        // The new rank begins one level up, so 30 is shown as 31.
        var after = (IDRank.C, 31, before.Power + 10, before.Health + 22, before.Energy + 12);
        Assert.Equal(after, Career());
        game.Restart();
        Assert.Equal(after, Career());
    }

    [Theory]
    [InlineData(IDRank.D, "COIN")]
    [InlineData(IDRank.S, "GEM")]
    public void A_short_purse_is_refused_and_the_way_back_from_the_shop_finds_the_same_hero(IDRank rank, string currency)
    {
        using var game = ReadyToRise(rank);
        (Owner.Coin, Owner.Gem) = (1499, 199);
        var held = Owner.Instance.Items.ToList();

        Assert.True(game.Click("UPGRADE").Shows($"NOT ENOUGH {currency}"));
        Assert.Equal((rank, 1499, 199), (Dazu.rank, Owner.Coin, Owner.Gem));
        // A refusal must take nothing, neither the currency nor the orbs.
        Assert.Equal(held, Owner.Instance.Items);

        Assert.Equal(IDScene.UpgradeRank, game.ClosePopups().Click("coins").Click("back").Scene);
        // The level that the next rank begins with, 30 levels to a rank: 31 for a hero of rank D.
        // Finding it shows that the screen still knows its hero.
        Assert.Contains($"{30 * ((int)rank + 1) + 1}", game.Host.Texts);
    }

    [Theory]
    [InlineData(IDRank.D, true)]
    [InlineData(IDRank.C, false)]
    public void A_double_click_and_the_back_key_during_the_show_give_exactly_one_rank_and_its_success(IDRank rank, bool isReported)
    {
        // With the cost held twice, a second upgrade could be paid for, so a double click that got
        // through would show.
        using var game = ReadyToRise(rank, sets: 2);
        var button = HitTest.CentreOf(game.Host.FindControl("UPGRADE")!);
        game.Host.Click(button);
        game.Host.Click(button);
        game.Press(Key.Escape).Wait(2);

        Assert.Equal((IDScene.UpgradeRank, true), (game.Scene, game.Shows("Upgrade Rank Success")));
        Assert.Equal((IDScene.Home, null), (game.Press(Key.Escape).Scene, game.TopPopup));
        // Of the two steps tried, only the one from D is reported.
        Assert.Equal(isReported, game.Host.Engine.Services.Events.Recent.Any(sent => $"{sent}".Contains("upgrade_character_DazuKid")));
        game.Restart();
        Assert.Equal(rank + 1, Dazu.rank);
        // One full set must be left, which proves that the orbs were taken once.
        Assert.All(EventManager.GetMaterialUpgradeRank(rank + 1).materials, cost => Assert.True(Owner.CanPay(cost)));
    }

    private static (IDRank Rank, int Level, float Power, float Health, float Energy) Career() =>
        (Dazu.rank, Dazu.ShownLevel, Dazu.Power, Dazu.Heath, Dazu.Energy);

    /// <summary>On the rank screen, holding the next rank's cost so many times over.</summary>
    private static TestGame ReadyToRise(IDRank rank, int sets = 1)
    {
        // No using here: the game is handed to the caller, who disposes of it.
        var game = TestGame.AtHome(() =>
        {
            Dazu.rank = rank;
            foreach (var cost in EventManager.GetMaterialUpgradeRank(rank + 1).materials)
                Owner.Instance.ReceiveRewards(cost with { Quantity = sets * cost.Quantity });
        });
        return game.Open(() => game.Root.OpenSceneUpgradeRank(IDCharacter.DazuKid));
    }
}
