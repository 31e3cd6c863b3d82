/*
 * Tests how heroes are put into the three party slots: dragging between grid and slots, unlocking
 * the third slot, and gestures that must be refused. Almost every check reads Party, the owner's
 * slot list joined by commas, so one string shows both who is in and where. Slots are numbered
 * from 1 in the captions and from 0 in PartySlot, so "slot 3" is index 2. DropRule is also tested
 * directly, with plain coordinates.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Characters.IDCharacter;

namespace Quelbrin.Game.Tests.Screens.Heroes;

public sealed class PartyTests
{
    /// <summary>
    /// An empty slot leaves nothing between its commas: "DazuKid,," is a hero in the first slot and
    /// two empty ones.
    /// </summary>
    private static string Party => string.Join(",", Owner.HeroParties);

    [Fact]
    public void The_third_slot_is_bought_and_the_party_fights_in_the_order_it_was_dragged_into()
    {
        using var game = TestGame.OnHeroScreen(() =>
        {
            // Exactly the price of the slot, so the balance must fall to zero.
            Owner.Gem = 50;
            Owner.AddHero(new CharacterInfo(Toten));
        });
        game.Click("slot 3");
        Assert.True(game.Shows("Do you want to unlock slot 3 ?"));
        game.Click("unlock with gems");
        Assert.Equal((0, true), (Owner.Gem, game.PartySlot(2).objectNoneActive.IsActive));

        // The steps build on each other. A hero from the grid who is already in the party moves,
        // leaving the old slot empty, and one from outside replaces whoever is there.
        Drag(game.HeroCell(DazuKid), 1, ",DazuKid,");
        Drag(game.HeroCell(Killin), 1, ",Killin,");
        Drag(game.PartySlot(1), 2, ",,Killin");
        Drag(game.HeroCell(Toten), 1, ",Toten,Killin");
        Drag(game.HeroCell(DazuKid), 0, "DazuKid,Toten,Killin");
        // Killin is in the third slot and DazuKid in the first, so this drop from the grid swaps
        // them instead of listing Killin twice.
        Drag(game.HeroCell(Killin), 0, "Killin,Toten,DazuKid");
        Drag(game.PartySlot(1), 0, "Toten,Killin,DazuKid");
        Assert.Equal("p3", game.HeroCell(DazuKid).textIndex.Text);

        // The order has to pass through the save and reach the battle unchanged.
        game.Restart().OpenHeroScreen().Click("FIGHT").Click("stage 1-1").Click("FIGHT").StartTheFight();
        Assert.Equal([Toten, Killin, DazuKid], game.Battle.listIdCTL.Select(hero => hero.character));

        void Drag(ButtonHeroes from, int slot, string expected)
        {
            game.Drag(from, game.PartySlot(slot));
            Assert.Equal(expected, Party);
        }
    }

    [Fact]
    public void A_drop_on_any_corner_of_a_slot_lands_in_it_and_one_on_the_grid_in_none()
    {
        using var game = TestGame.OnHeroScreen(() => Owner.Instance.UnlockSlot(2));
        var (cell, grid) = (game.HeroCell(DazuKid).Entity, game.Find<LeftDetails>().listView.Entity);
        foreach (var corner in (Anchor[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            // The hero starts in slot 0 and the order is 1, 2, 0, so every drop has to move him,
            // also from one corner to the next. A missed drop cannot pass by chance.
            foreach (var index in (int[])[1, 2, 0])
            {
                var slot = game.PartySlot(index).Entity;
                game.Host.Drag(cell.Position, slot.ToWorld(slot.Bounds.At(corner.Fraction())));
                Assert.Equal(index, Owner.HeroParties.IndexOf("DazuKid"));
            }
        }

        // In line with slot 1 but at the height of the grid's edge, so the grid wins and the party
        // stays as it was.
        game.Host.Drag(cell.Position, new(game.PartySlot(1).Entity.Position.X, grid.ToWorld(grid.Bounds.At(Vector2.Zero)).Y));
        Assert.Equal("DazuKid,,", Party);
    }

    /// <summary>
    /// With slots at x = 0 and x = 6, a drop reaches about 3.75 above a slot and 5.25 below it. At
    /// x = 3.04 the distances are 3.04 and 2.96, near enough to count as a tie, so the first slot
    /// gets it; at 3.1 they are 3.1 and 2.9, and the second does.
    /// </summary>
    [Theory]
    [InlineData(0, 3.74f, 0)]
    [InlineData(0, 3.76f, null)]
    [InlineData(0, -5.24f, 0)]
    [InlineData(0, -5.26f, null)]
    [InlineData(3.04f, 0, 0)]
    [InlineData(3.1f, 0, 1)]
    public void The_reach_is_longer_from_below_and_a_tie_goes_to_the_first_slot(float x, float y, int? slot) =>
        Assert.Equal(slot, DropRule.Target(new(x, y), [new(0, 0), new(6, 0)]));

    [Fact]
    public void Each_refusal_says_why_and_changes_nothing()
    {
        // One gem short of the price of 50.
        using var game = TestGame.OnHeroScreen(() => Owner.Gem = 49);
        Assert.True(game.Drag(game.HeroCell(Killin), game.PartySlot(2)).Shows("MUST UNLOCK SLOT"));
        Assert.True(game.Click("OK").Drag(game.PartySlot(0), game.PartySlot(2)).Shows("MUST UNLOCK SLOT"));
        Assert.True(game.Click("OK").Click("slot 1").Shows("Party must 1 hero to play game"));
        // Toten is not owned, so this drag must leave the party unchanged.
        game.Click("OK").Drag(game.HeroCell(Toten), game.PartySlot(1));

        Assert.IsType<UIPopupShop>(game.Click("slot 3").Click("unlock with gems").TopPopup);
        // The shop opened on top of the offer for the slot, so Escape leads back to that offer.
        Assert.IsType<UIPopupBuySlot>(game.Press(Key.Escape).TopPopup);
        Assert.Equal(("DazuKid,,", 49, true), (Party, Owner.Gem, game.ClosePopups().PartySlot(2).IsLocked));
    }

    [Theory]
    [InlineData(2, "[0,0,-1]")]
    [InlineData(0, "[0,0,0]")]
    public void An_older_save_that_has_the_third_slot_open_in_either_of_its_records_keeps_it_open(int lastOpen, string slots)
    {
        using var game = TestGame.OnHeroScreen(() =>
        {
            // The two records disagree in the first case: the number says index 2 is open, the
            // list has −1 for it. Opening wins, and the list is saved again as [0,0,0].
            Stores.Secure.SetInt(Owner.key_count_unlock_slot, lastOpen);
            Stores.Secure.SetString(Owner.key_new_count_unlock_slot, slots);
        });
        game.Restart().OpenHeroScreen().Drag(game.HeroCell(Killin), game.PartySlot(2));

        Assert.Equal(("DazuKid,,Killin", "[0,0,0]"), (Party, Stores.Secure.GetString(Owner.key_new_count_unlock_slot)));
    }

    [Fact]
    public void The_fiftieth_video_unlocks_the_slot()
    {
        // Two videos short: the 49th must leave the slot locked, and the 50th opens it and closes
        // the popup.
        using var game = TestGame.OnHeroScreen(() => Owner.Instance.CounterAdsUnlockSlot_3 = 48);
        Assert.True(game.Click("slot 3").Click("48/50").WatchAdvert().PartySlot(2).IsLocked);
        Assert.False(game.Click("49/50").WatchAdvert().PartySlot(2).IsLocked);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_second_finger_and_the_back_key_do_not_upset_a_drag()
    {
        using var game = TestGame.OnHeroScreen();
        var (cell, slot) = (game.HeroCell(Killin).Entity.Position, game.PartySlot(1).Entity.Position);
        // Pointer 1 picks up Killin and holds him over the second slot without letting go, so the
        // drag that follows is a second one and must do nothing.
        game.Host.Send(InputEvent.PointerDown(cell, pointer: 1));
        game.Host.Send(InputEvent.PointerMove(slot, pointer: 1));
        game.Drag(game.PartySlot(0), game.PartySlot(1));
        Assert.Equal("DazuKid,,", Party);

        // The back key leaves the screen with the first drag still held; the late release must not
        // place the hero.
        game.Press(Key.Escape).Host.Send(InputEvent.PointerUp(slot, pointer: 1));
        Assert.Equal((IDScene.Home, "DazuKid,,"), (game.Scene, Party));
    }
}
