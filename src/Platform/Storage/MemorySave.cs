namespace Quelbrin.Platform.Storage;

/// <summary>A save that lives as long as this object: hand the same one to a second engine to restart the game on it.</summary>
public sealed class MemorySave : ISaveMedium
{
    private Dictionary<StoreKey, string> backup = [];
    private bool isBackupInStep;
    private SaveRepair untold;

    /// <summary>The committed values. Change them between runs to stage an old or a damaged save.</summary>
    public Dictionary<StoreKey, string> Values { get; } = [];

    public List<(StoreKey Key, string Value)> KeptAside { get; } = [];

    /// <summary>While set, every commit fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public SaveContents Open() => new(new(Values), new(backup), untold);

    public void Commit(IReadOnlyDictionary<StoreKey, string?> changes)
    {
        if (IsFull)
            throw new IOException("No space left on device");

        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }

        if (isBackupInStep)
            RefreshBackup();
    }

    public void RefreshBackup() => (backup, isBackupInStep) = (new(Values), true);

    public void KeepUntold(SaveRepair repair) => untold = repair;

    public void SetAside(StoreKey key, string value) => KeptAside.Add((key, value));

    public void Close() => isBackupInStep = false;
}
