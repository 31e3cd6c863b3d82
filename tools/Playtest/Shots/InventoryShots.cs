/*
 * Shows the inventory empty, then filled, with a chest and a bean selected.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class InventoryShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome();
        game.Click("ITEMS");
        studio.Shoot("inventory-empty");

        // Counts follow the enum value plus one, so value 0 still gives one item; BeanHeath gets a
        // five-digit count instead.
        foreach (var item in Enum.GetValues<IDItem>())
            Owner.AddItems(item, item == IDItem.BeanHeath ? 12345 : 1 + (int)item);
        game.Click("back").ClosePopups().Click("ITEMS").Click("Ruong_3").Wait(1);
        studio.Shoot("inventory-chest");
        game.Click("BeanSpecial_1");
        studio.Shoot("inventory-bean");
    }
}
