/*
 * Puts each kind of reward on a new inventory tile and on one that showed a buff before, then
 * compares the two to prove that nothing of the buff remains.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Screens;

public sealed class TileTests
{
    [Fact]
    public void Every_form_restores_a_tile_that_showed_a_buff()
    {
        using var game = TestGame.AtHome();
        RewardInformation[] rewards =
        [
            RewardInformation.Coins(5), RewardInformation.InitCharater(IDCharacter.Killin),
            RewardInformation.InitItem(IDItem.Ngoc_1, 2), RewardInformation.InitItem(IDItem.BeanHeath, 0),
        ];
        foreach (var reward in rewards)
        {
            var (fresh, reused) = (InventoryItems.Create(game.Root), InventoryItems.Create(game.Root));
            // Only this tile gets a past, so a difference below can only be a leftover.
            reused.SetItems(IDItem.Buff_Stronger_50, 1);

            fresh.InitReward(reward);
            reused.InitReward(reward);

            Assert.Equal(Look(fresh), Look(reused));
        }

        // Boxed tuples compare by value, so one assertion covers all these properties.
        static object Look(InventoryItems tile) => (tile.border.Sprite, tile.border.Color, tile.background.Color,
            tile.background.IsRunning, tile.icon.IsRunning, tile.label_quantity.Entity.LocalPosition);
    }
}
