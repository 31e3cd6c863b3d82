namespace Quelbrin.Platform.Storage;

/// <summary>Where the stores keep their values between runs. It can be opened again after it has been closed.</summary>
public interface ISaveMedium
{
    /// <exception cref="StartupException">The medium cannot be used at all.</exception>
    SaveContents Open();

    /// <summary>Stores all the changes or, throwing, none. A null value deletes its key.</summary>
    void Commit(IReadOnlyDictionary<StoreKey, string?> changes);

    /// <summary>Makes the backup a copy of what has been committed, and has every later commit go to it as well.</summary>
    void RefreshBackup();

    /// <summary>Records the repair that the player has yet to hear of; <see cref="Open"/> reports it until it is set to none.</summary>
    void KeepUntold(SaveRepair repair);

    /// <summary>Keeps a copy of a value that is about to be replaced because it makes no sense.</summary>
    void SetAside(StoreKey key, string value);

    void Close();
}
