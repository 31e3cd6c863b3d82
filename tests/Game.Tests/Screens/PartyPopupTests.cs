/*
 * Exercises the popup between the map and a campaign battle: the party, the difficulty and the
 * beans taken along. Tests reach it by clicking a stage and read the outcome from
 * EventManager.idMode, Owner.Instance and the popup's own views. PickingBeans goes one step
 * further and leaves the bean picker open on top of it.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Screens;

public sealed class PartyPopupTests
{
    [Fact]
    public void The_party_closes_its_gaps_and_Fight_starts_a_campaign_battle()
    {
        using var game = TestGame.AtHome(() =>
        {
            Owner.AddHero(new(IDCharacter.Tohan));
            // The hero goes into the third slot and leaves the second empty, so the popup has to
            // move him up to p2.
            Owner.SelectHero(IDCharacter.Tohan, 2);
            // A mode left over from the Tower must not leak into the battle: FIGHT sets it back to
            // Normal.
            Owner.Instance.Mode = Owner.PlayerMode.Towner;
        }).Click("PLAY").Click("stage 1-1");

        Assert.Equal(["p1", "p2", ""], game.Find<UIPopupPartyFight>().listHeroesParty.Select(avatar => avatar.textIndex.Text));
        Assert.Equal((IDScene.GamePlay, Owner.PlayerMode.Normal), (game.Click("FIGHT").Scene, Owner.Instance.Mode));
    }

    /// <summary>
    /// Two stages are won on Easy and one on Medium. A win opens the next difficulty of its stage
    /// and the same difficulty of the next stage, so 1-1 reaches Hard, 1-2 Medium and 1-3 only
    /// Easy.
    /// </summary>
    [Theory]
    [InlineData(IDMode.Hard, "1-1", IDMode.Hard)]
    [InlineData(IDMode.Hard, "1-2", IDMode.Medium)]
    [InlineData(IDMode.Hard, "1-3", IDMode.Easy)]
    [InlineData(IDMode.Medium, "1-2", IDMode.Medium)]
    [InlineData(IDMode.Medium, "1-3", IDMode.Easy)]
    public void A_remembered_difficulty_falls_back_to_one_that_is_open(IDMode remembered, string stage, IDMode chosen)
    {
        using var game = TestGame.AtHome(() =>
        {
            TestGame.ClearStages(2);
            TestGame.ClearStages(1, IDMode.Medium);
            EventManager.idMode = remembered;
        }).Click("PLAY").Click($"stage {stage}");

        Assert.Equal(chosen, EventManager.idMode);
        Assert.IsType<UIPopupPartyFight>(game.TopPopup);
    }

    [Fact]
    public void A_difficulty_is_refused_until_the_stage_before_is_won_on_it()
    {
        const string Refusal = "Clear Level 1 - 10 mode Medium to unlock map";
        // Eleven wins on Easy include 2-1 itself, so its Medium lacks only the win on 1-10. The
        // wait lets the zone's lock burst, because its stages take no press before that.
        using var game = TestGame.AtHome(() => TestGame.ClearStages(11)).Click("PLAY").Wait(2).Click("stage 2-1").Click("HARD");
        Assert.Equal(IDMode.Easy, EventManager.idMode);

        Assert.True(game.Click("MEDIUM").Shows(Refusal));
        // MEDIUM stays chosen although it was refused, so FIGHT answers with the same refusal
        // until EASY is picked.
        Assert.True(game.Click("OK").Click("FIGHT").Shows(Refusal));

        // Reopened, the refusal of the remembered choice lies over the popup.
        Assert.IsType<UIPopupNotification>(game.ClosePopups().Click("stage 2-1").TopPopup);
        Assert.Equal(IDScene.GamePlay, game.Click("OK").Click("EASY").Click("FIGHT").Scene);
    }

    [Fact]
    public void The_back_key_saves_the_chosen_beans_and_the_slots_follow()
    {
        // The second press on the same bean must leave it chosen and not switch it off.
        using var game = PickingBeans().Click("Big Health Bean").Click("Big Health Bean").Press(Key.Escape);

        var slot = game.Find<UIPopupPartyFight>().itemsHeath.iconItems;
        Assert.Equal((IDItem.BeanHealth_1, 3), (slot.cachedItem, slot.QuantityItem));
        game.Restart();
        // The list keeps its order of energy, health and special, so the new bean takes the middle
        // place.
        Assert.Equal([IDItem.BeanEnergy, IDItem.BeanHealth_1, IDItem.BeanSpecial], Owner.Instance.listItemUseBattle);
    }

    [Fact]
    public void A_bean_that_is_not_owned_leads_to_the_shop_and_can_be_chosen_once_bought()
    {
        using var game = PickingBeans().Click("Big Energy Bean");
        Assert.IsType<UIPopupShop>(game.TopPopup);

        Owner.AddItems(IDItem.BeanEnegry_1, 1);
        game.Press(Key.Escape);
        var entry = game.Find<UISelectItems>().listItemView.Single(view => view.cachedItem == IDItem.BeanEnegry_1);
        // Closing the shop has to refresh the picker: with one bean owned, the button for adding
        // more no longer runs and the entry can be chosen.
        Assert.False(entry.buttonAddItem.IsRunning);
        game.Click("Big Energy Bean").Click("OK");

        // The picker was opened from the health slot, yet the energy bean replaces the energy one:
        // the bean's kind decides its place.
        Assert.Equal([IDItem.BeanEnegry_1, IDItem.BeanHeath, IDItem.BeanSpecial], Owner.Instance.listItemUseBattle);
    }

    [Fact]
    public void A_bean_that_is_coming_soon_takes_no_press()
    {
        using var game = PickingBeans();
        var picker = game.Find<UISelectItems>();
        var entry = picker.listItemView.Single(view => view.cachedItem == IDItem.BeanHealth_1);
        entry.isComingSoon = true;
        // Init runs again because the flag was set after the entry had been built.
        entry.Init(picker.SelectItem);

        // Both the entry and its toggle are pressed, since either could take the choice.
        Assert.True(game.Click(entry).Click(entry.toggleItems).Shows("SOON"));
        game.Click("OK");

        Assert.Contains(IDItem.BeanHeath, Owner.Instance.listItemUseBattle);
    }

    private static TestGame PickingBeans() => TestGame.AtHome(() =>
    {
        Owner.AddItems(IDItem.BeanHeath, 5);
        Owner.AddItems(IDItem.BeanHealth_1, 3);
    }).Click("PLAY").Click("stage 1-1").Click("Health bean");
}
