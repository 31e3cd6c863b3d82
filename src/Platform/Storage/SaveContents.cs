namespace Quelbrin.Platform.Storage;

/// <summary>What a save held when it was opened.</summary>
/// <param name="Values">Every value that could be read or restored.</param>
/// <param name="Backup">The backup's values, to fall back on when one of <paramref name="Values"/> makes no sense to its reader.</param>
/// <param name="Repair">What opening had to do, or an earlier run did without telling the player.</param>
public sealed record SaveContents(Dictionary<StoreKey, string> Values, Dictionary<StoreKey, string> Backup, SaveRepair Repair);
