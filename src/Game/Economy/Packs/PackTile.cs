namespace Quelbrin.Game.Economy.Packs;

/// <summary>One of the things in a pack. A tile forgets its number when it is hidden, so this fills it each time it comes back.</summary>
public sealed class PackTile(InventoryItems tile, RewardInformation reward) : Component
{
    public static PackTile Create(ISceneObject parent, RewardInformation reward, float size)
    {
        var tile = InventoryItems.Create(parent, size);
        return tile.Entity.Add(new PackTile(tile, reward));
    }

    protected override void OnEnabled() => tile.InitReward(reward);
}
