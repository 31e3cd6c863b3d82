namespace Quelbrin.Platform.Storage;

/// <summary>The running game's two stores. What one frame sets in either is saved as a whole, before that frame is shown.</summary>
public static class Stores
{
    private const string FailureNotice = "YOUR PROGRESS CANNOT BE SAVED.\nFREE SOME DISK SPACE: THE GAME KEEPS TRYING.";

    private static OpenSave? save;
    private static bool failureTold;

    public static KeyValueStore Plain { get; private set; } = null!;

    /// <summary>The encrypted store.</summary>
    public static KeyValueStore Secure { get; private set; } = null!;

    /// <summary>Whether the latest changes could not be saved and are waiting for another attempt.</summary>
    public static bool IsFailing => save is { IsFailing: true };

    /// <summary>
    /// What the player has yet to be told about the save (it was repaired, or saving has begun to fail), each thing once;
    /// null when there is nothing. Cheap enough to ask every frame. Until <see cref="ConfirmNotice"/> or an orderly quit, a repair
    /// does not count as told: after a crash the next start tells of it again.
    /// </summary>
    public static string? TakeNotice()
    {
        if (IsFailing && !failureTold)
        {
            failureTold = true;
            return FailureNotice;
        }

        if (save is not { Repair: not SaveRepair.None and var repair })
            return null;

        save.Repair = SaveRepair.None;
        return repair == SaveRepair.Restored
            ? "YOUR SAVE WAS DAMAGED\nAND HAS BEEN RESTORED FROM ITS BACKUP."
            : "PART OF YOUR SAVE WAS DAMAGED AND HAS BEEN RESET.\nA COPY IS KEPT IN THE DATA FOLDER.";
    }

    /// <summary>The player has seen the notice that was taken last.</summary>
    public static void ConfirmNotice() => save?.KeepUntold();

    internal static void Open(ISaveMedium medium)
    {
        save = new OpenSave(medium);
        failureTold = false;
        Plain = new KeyValueStore(save, secure: false);
        Secure = new KeyValueStore(save, secure: true);
    }

    internal static void EndFrame()
    {
        save?.EndFrame();
        failureTold &= IsFailing;
    }

    /// <returns>Whether every change was saved.</returns>
    internal static bool Close()
    {
        bool saved = save?.Close() ?? true;
        save = null;
        Plain = Secure = null!;
        return saved;
    }
}
