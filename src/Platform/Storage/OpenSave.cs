namespace Quelbrin.Platform.Storage;

/// <summary>The values of the running game, and the changes that have not reached the medium yet.</summary>
internal sealed class OpenSave
{
    private const int FramesBetweenRetries = 60;

    private readonly ISaveMedium medium;
    private readonly SaveContents contents;
    private readonly Dictionary<StoreKey, string?> pending = [];
    private int framesUntilRetry;
    private bool backedUp;

    public OpenSave(ISaveMedium medium)
    {
        this.medium = medium;
        contents = medium.Open();
        Repair = contents.Repair;
    }

    /// <summary>The gravest repair that the player has not been told of.</summary>
    public SaveRepair Repair { get; set; }

    public bool IsFailing { get; private set; }

    /// <summary>A value; null stands for an absent key.</summary>
    public string? this[StoreKey key]
    {
        get => contents.Values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;

            pending[key] = value;
            if (value is null)
                contents.Values.Remove(key);
            else
                contents.Values[key] = value;
        }
    }

    /// <summary>Sets aside a value that cannot be read and puts the backup's in its place, or nothing if that is no better.</summary>
    public void Replace(StoreKey key, Predicate<string> isReadable)
    {
        bool restorable = contents.Backup.TryGetValue(key, out string? older) && isReadable(older);
        SetAside(key, restorable ? SaveRepair.Restored : SaveRepair.Reset);
        this[key] = restorable ? older : null;
    }

    public void SetAside(StoreKey key, SaveRepair repair)
    {
        if (repair > Repair)
        {
            Repair = repair;
            KeepUntold();
        }

        Log.Warn($"[Save] The value of \"{key.Name}\" is damaged; it is set aside and {repair.ToString().ToLowerInvariant()}.");
        if (this[key] is { } value)
            Attempt(() => medium.SetAside(key, value), "A damaged value could not be set aside");
    }

    /// <summary>Has the next start tell of <see cref="Repair"/> and of nothing older, should this run end here.</summary>
    public void KeepUntold() => Attempt(() => medium.KeepUntold(Repair), "The note of a repair could not be written");

    /// <summary>Commits the changes so far as one. After a failure they are kept, and go with the next attempt.</summary>
    public void EndFrame()
    {
        if (IsFailing && --framesUntilRetry > 0)
            return;

        // The backup waits until the game has read the save, so that a value found unreadable never replaces a good one.
        if (Commit() && !backedUp && contents.Values.Count > 0)
            RefreshBackup();
    }

    /// <returns>Whether every change reached the medium.</returns>
    public bool Close()
    {
        bool saved = Commit();
        if (saved)
            RefreshBackup();
        else
            Log.Error("[Save] The game closed with progress that could not be saved.");
        KeepUntold();
        medium.Close();
        return saved;
    }

    private bool Commit()
    {
        if (pending.Count == 0)
            return true;

        try
        {
            medium.Commit(pending);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            if (!IsFailing)
                Log.Error($"[Save] Saving failed and will be tried again: {fault.Message}");
            IsFailing = true;
            framesUntilRetry = FramesBetweenRetries;
            return false;
        }

        if (IsFailing)
            Log.Info("[Save] Saving works again.");
        IsFailing = false;
        pending.Clear();
        return true;
    }

    private void RefreshBackup()
    {
        backedUp = true;
        Attempt(medium.RefreshBackup, "The backup could not be refreshed");
    }

    private static void Attempt(Action action, string failure)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Log.Error($"[Save] {failure}: {fault.Message}");
        }
    }
}
