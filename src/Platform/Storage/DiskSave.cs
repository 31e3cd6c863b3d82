using System.Text;

namespace Quelbrin.Platform.Storage;

/// <summary>
/// The save in the data folder: <c>profile.db</c>, its secret in <c>profile.key</c>, and a copy of both under <c>backup</c>,
/// which takes every commit too, so that even after a crash it restores the latest frame and never mixes old values with new.
/// Whatever is found damaged is copied to a numbered folder under <c>damaged</c> before anything replaces it.
/// </summary>
public sealed class DiskSave(string folder) : ISaveMedium
{
    private const string DatabaseName = "profile.db";
    private const string KeyName = "profile.key";

    private readonly string backupFolder = Path.Combine(folder, "backup");
    private SaveDatabase database = null!;
    private SaveDatabase? backupDatabase;
    private ValueSeal seal = null!;
    private string? asideFolder;

    private string DatabasePath => Path.Combine(folder, DatabaseName);

    private string KeyPath => Path.Combine(folder, KeyName);

    private string UntoldPath => Path.Combine(folder, "repair.untold");

    private SaveRepair Untold => File.Exists(UntoldPath) && Enum.TryParse(File.ReadAllText(UntoldPath), out SaveRepair repair)
        ? repair
        : SaveRepair.None;

    public SaveContents Open()
    {
        try
        {
            asideFolder = null;
            return OpenAndRepair();
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Close();
            throw new StartupException($"Quelbrin cannot open the saved game in \"{folder}\"; the disk may be full or read-only.", fault);
        }
    }

    public void Commit(IReadOnlyDictionary<StoreKey, string?> changes)
    {
        database.Commit(changes, seal);
        try
        {
            backupDatabase?.Commit(changes, seal);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            // The save itself is good. Having missed one commit, the backup must miss them all, or it would be no frame's state.
            Log.Warn($"[Save] The backup stays behind until the game is closed: {fault.Message}");
            CloseBackup();
        }
    }

    public void RefreshBackup()
    {
        if (backupDatabase is not null)
            return;

        Directory.CreateDirectory(backupFolder);
        Disk.Replace(Path.Combine(backupFolder, KeyName), seal.Secret);
        backupDatabase = database.CopyTo(Path.Combine(backupFolder, DatabaseName));
    }

    public void KeepUntold(SaveRepair repair)
    {
        if (repair == SaveRepair.None)
            File.Delete(UntoldPath);
        else
            Disk.Replace(UntoldPath, Encoding.ASCII.GetBytes(repair.ToString()));
    }

    public void SetAside(StoreKey key, string value)
    {
        // Still sealed, with the key file beside it: being damaged does not make a value public.
        string line = $"{key.Name} {Convert.ToBase64String(seal.Seal(key, value))}\n";
        File.AppendAllText(Path.Combine(AsideFolder(), "values.txt"), line, Encoding.ASCII);
        CopyAside(KeyPath);
    }

    public void Close()
    {
        database?.Dispose();
        CloseBackup();
    }

    private void CloseBackup()
    {
        backupDatabase?.Dispose();
        backupDatabase = null;
    }

    private SaveContents OpenAndRepair()
    {
        var saved = SaveDatabase.Read(DatabasePath);
        var backup = SaveDatabase.Read(Path.Combine(backupFolder, DatabaseName));
        var ownSeal = ValueSeal.Read(KeyPath);
        seal = ChooseSeal([ownSeal, ValueSeal.Read(Path.Combine(backupFolder, KeyName))], saved, backup);

        var values = saved.Open(seal);
        var backupValues = backup.Open(seal);
        if (!backup.IsSound || backupValues.Count < backup.Rows.Count)
        {
            CopyAside(Directory.GetFiles(backupFolder));
            Log.Warn($"[Save] The backup is damaged; it was copied to {asideFolder}.");
        }

        // A file that was emptied, deleted or lost its last commits looks sound, but is older than its own backup.
        bool behind = backup.IsSound && saved.Revision < backup.Revision;
        bool damaged = behind || !saved.IsSound || values.Count < saved.Rows.Count;
        bool keyLost = seal != ownSeal && (saved.HasSecureRows || backup.HasSecureRows);
        if (damaged || keyLost)
        {
            CopyAside([.. SaveDatabase.FilesOf(DatabasePath), KeyPath]);
            Log.Warn($"[Save] The {(keyLost ? "key file" : "database")} is damaged or missing; the files were copied to {asideFolder}.");
        }

        // The note is written before anything is mended: once the damage is gone, nothing else would show that there was any.
        var repair = damaged ? Restore(values, saved, backupValues, behind) : keyLost ? SaveRepair.Restored : SaveRepair.None;
        if (repair > Untold)
            KeepUntold(repair);
        if (seal != ownSeal)
            Disk.Replace(KeyPath, seal.Secret);

        database = damaged || !File.Exists(DatabasePath)
            ? SaveDatabase.Create(DatabasePath, Math.Max(saved.Revision, backup.Revision), values, seal)
            : new SaveDatabase(DatabasePath, saved.Revision);
        return new SaveContents(values, backupValues, Untold);
    }

    /// <summary>Fills the gaps in <paramref name="values"/> from the backup, whose values win where it is the newer.</summary>
    private static SaveRepair Restore(
        Dictionary<StoreKey, string> values, SaveSnapshot saved, Dictionary<StoreKey, string> backupValues, bool isBackupNewer)
    {
        foreach (var (key, value) in backupValues)
        {
            if (isBackupNewer || !values.ContainsKey(key))
                values[key] = value;
        }

        // The names in a broken file may be rubbish themselves, so only a sound one can show that a value is gone.
        bool restored = backupValues.Count > 0 && (!saved.IsSound || saved.Rows.Keys.All(values.ContainsKey));
        return restored ? SaveRepair.Restored : SaveRepair.Reset;
    }

    /// <summary>The key that opens the save, else the one that opens the backup, else any key there is, else a new one.</summary>
    private static ValueSeal ChooseSeal(ValueSeal?[] candidates, SaveSnapshot saved, SaveSnapshot backup)
    {
        var seals = candidates.OfType<ValueSeal>().ToList();
        return seals.Find(saved.WasSealedWith) ?? seals.Find(backup.WasSealedWith) ?? seals.FirstOrDefault() ?? ValueSeal.CreateRandom();
    }

    private void CopyAside(params string[] paths)
    {
        string aside = AsideFolder();
        foreach (string path in paths.Where(File.Exists))
        {
            string copy = Path.Combine(aside, Path.GetRelativePath(folder, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (!File.Exists(copy))
                File.Copy(path, copy);
        }
    }

    private string AsideFolder()
    {
        for (int number = 1; asideFolder is null; number++)
        {
            string path = Path.Combine(folder, "damaged", $"{number:000}");
            if (!Directory.Exists(path))
                asideFolder = Directory.CreateDirectory(path).FullName;
        }

        return asideFolder;
    }
}
