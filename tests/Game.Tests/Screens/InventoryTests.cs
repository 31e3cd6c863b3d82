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
        var grid = game.Click("ITEMS").Click("Ruong_4").Find<ItemGrid>();

        game.Click("OPEN").Wait(3);
        Assert.Equal(["BeanHeath 5", "Ruong_4 1 on", "Buff_Stronger_25 1", "Ngoc_7 1"], Cells());

        // The popup's own button, and a quit before it has shown the orb.
        game.Click("OPEN");
        Assert.Equal(["BeanHeath 5 on", "Buff_Stronger_25 1", "Ngoc_7 2"], Cells());
        game.Restart();
        Assert.Equal((0, 2), (Owner.GetQuantityItems(Ruong_4), Owner.GetQuantityItems(Ngoc_7)));

        IEnumerable<string> Cells() =>
            grid.Cells.Select(cell => $"{cell.cachedItems} {cell.label_quantity.Text}{(cell.IsOn ? " on" : "")}");
    }

    [Fact]
    public void A_double_click_opens_one_chest_and_nothing_else_can_be_opened()
    {
        using var game = TestGame.AtHome(() => Owner.AddItems(Ruong_2, 3));
        var open = HitTest.CentreOf(game.Click("ITEMS").Host.FindControl("OPEN")!);
        game.Host.Click(open);
        game.Host.Click(open);

        Assert.Equal(2, Owner.GetQuantityItems(Ruong_2));
        Assert.Throws<NotSupportedException>(() => game.Find<UIInventory>().OpenBox(BeanHeath));
    }
}
