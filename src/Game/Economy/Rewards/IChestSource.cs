namespace Quelbrin.Game.Economy.Rewards;

/// <summary>A screen, or a part of one, from which chests are opened. The reward popup asks it for each further chest.</summary>
public interface IChestSource
{
    /// <summary>Spends one such chest, grants what it holds and refreshes the screen.</summary>
    /// <returns>The orb that was found, and the chest's kind from 1 to 4.</returns>
    (IDItem Item, int Index) LoadItemReceivedItem(IDItem chest);
}
