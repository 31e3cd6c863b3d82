/*
 * Checks the bag, its chests and the popup that shows what a chest held, which the rank screen
 * shares. Tests stock the bag through Owner.AddItems, click OPEN, and compare the grid's cells
 * with Owner's quantities, since both must move together. Ruong_4 serves where the outcome must be
 * known, because each one opened here yields one Ngoc_7.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Rewards.IDItem;

namespace Quelbrin.Game.Tests.Screens;

public sealed class InventoryTests
{
    [Fact]
    public void An_empty_bag_says_so_and_a_full_one_shows_every_item_with_Open_for_chests_only()
    {
        using var game = TestGame.AtHome();
        Assert.True(game.Click("ITEMS").Shows("No Items"));

        foreach (var item in Enum.GetValues<IDItem>())
            Owner.AddItems(item, 3);
        Assert.False(game.Click("back").Click("ITEMS").Shows("No Items"));
        foreach (var item in Enum.GetValues<IDItem>())
        {
            Assert.True(game.Click($"{item}").Shows(EventManager.GetDescItem(item).item_desc));
            Assert.Equal(item is Ruong_1 or Ruong_2 or Ruong_3 or Ruong_4, game.Host.FindControl("OPEN") is not null);
        }
    }

    [Fact]
    public void Opening_chests_updates_the_grid_in_place_and_the_last_one_closes_its_gap()
    {
        using var game = TestGame.AtHome(() =>
        {
            Owner.AddItems(BeanHeath, 5);
            Owner.AddItems(Ruong_4, 2);
            Owner.AddItems(Buff_Stronger_25, 1);
        });
        // The grid is fetched once and read after both openings, so a screen that built a new one
        // instead of updating it would fail.
        var grid = game.Click("ITEMS").Click("Ruong_4").Find<ItemGrid>();

        game.Click("OPEN").Wait(3);
        Assert.Equal(["BeanHeath 5", "Ruong_4 1 on", "Buff_Stronger_25 1", "Ngoc_7 1"], Cells());

        // The popup's own button, and a quit before it has shown the orb.
        game.Click("OPEN");
        // The emptied chest's cell is gone, the selection falls to the first cell, and the second
        // orb is already counted.
        Assert.Equal(["BeanHeath 5 on", "Buff_Stronger_25 1", "Ngoc_7 2"], Cells());
        game.Restart();
        Assert.Equal((0, 2), (Owner.GetQuantityItems(Ruong_4), Owner.GetQuantityItems(Ngoc_7)));

        IEnumerable<string> Cells() =>
            grid.Cells.Select(cell => $"{cell.cachedItems} {cell.label_quantity.Text}{(cell.IsOn ? " on" : "")}");
    }

    /// <summary>
    /// The numbers are the reports counted after the first, second and third chest. The inventory's
    /// own first opening sends none and the popup's next two send one each; on the rank screen only
    /// the first is reported.
    /// </summary>
    [Theory]
    [InlineData(IDScene.Inventory, new[] { 0, 1, 2 })]
    [InlineData(IDScene.UpgradeRank, new[] { 1, 1, 1 })]
    public void The_popup_opens_every_further_chest_and_each_screen_reports_its_own_share(IDScene scene, int[] reportsAfterEach)
    {
        using var game = TestGame.AtHome(() => Owner.AddItems(Ruong_4, 3));
        // The scene is loaded directly, so the hero that the rank screen works on has to be set
        // first.
        game.Root.characterUpgradeRank = IDCharacter.DazuKid;
        var grid = game.Open(() => game.Root.LoadScene(scene)).Find<ItemGrid>();

        foreach (var (opened, reports) in reportsAfterEach.Index())
        {
            game.Click("OPEN").Wait(2);
            // Opening another chest from the popup reuses it and does not stack a second one.
            Assert.Single(game.Root.listUIPopup);
            Assert.Equal((2 - opened, opened + 1), (Owner.GetQuantityItems(Ruong_4), Owner.GetQuantityItems(Ngoc_7)));
            Assert.Equal(reports, game.Host.Engine.Services.Events.Recent.Count(sent => sent.Values.Values.Contains("ruong_4")));
        }

        Assert.Null(game.Click("OK").Host.FindControl("OPEN"));
        Assert.Equal((Ngoc_7, "3"), (grid.Cells.Single().cachedItems, grid.Selected!.label_quantity.Text));
    }

    [Fact]
    public void A_double_click_opens_one_chest_and_nothing_else_can_be_opened()
    {
        using var game = TestGame.AtHome(() => Owner.AddItems(Ruong_2, 3));
        // The point is worked out before the first click, so the second hits the same spot
        // whatever then covers the button.
        var open = HitTest.CentreOf(game.Click("ITEMS").Host.FindControl("OPEN")!);
        game.Host.Click(open);
        game.Host.Click(open);

        Assert.Equal(2, Owner.GetQuantityItems(Ruong_2));
        Assert.Throws<NotSupportedException>(() => game.Find<UIInventory>().OpenBox(BeanHeath));
    }
}
