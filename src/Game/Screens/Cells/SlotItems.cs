namespace Quelbrin.Game.Screens.Cells;

/// <summary>A fixed place in an item grid, under which a tile is created.</summary>
public sealed class SlotItems : Component
{
    public static SlotItems Create(ISceneObject parent, float size = InventoryItems.TileSize) =>
        parent.Well(size, size).Entity.Add<SlotItems>();
}
