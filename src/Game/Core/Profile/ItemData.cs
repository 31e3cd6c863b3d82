namespace Quelbrin.Game.Core.Profile;

/// <summary>One line of the saved inventory.</summary>
public sealed class ItemData(IDItem idItems, int quantity)
{
    public IDItem idItems = idItems;
    public int quantity = quantity;

    public ItemData() : this(default, 0)
    {
    }
}
