namespace Quelbrin.Platform.Storage;

/// <summary>
/// The folder that holds the player's save. Until it is disposed, no other game can open it, and the log goes to its <c>game.log</c>.
/// </summary>
public sealed class DataFolder : IDisposable
{
    // The system releases the lock when the process dies, so a crash leaves nothing stale behind.
    private readonly FileStream lockFile;
    private readonly CappedFile logFile;

    private DataFolder(string root, FileStream lockFile)
    {
        Root = root;
        this.lockFile = lockFile;
        logFile = new CappedFile(PathOf("game.log"));
        Log.Written += WriteToLog;
    }

    /// <summary>The user's own place for it: <c>~/.local/share/quelbrin</c> and its counterparts.</summary>
    public static string StandardPlace => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "quelbrin");

    public string Root { get; }

    /// <summary>Creates the folder if need be, and locks it.</summary>
    /// <exception cref="StartupException">It cannot be written, or another copy of the game holds it.</exception>
    public static DataFolder Open(string? path = null)
    {
        string root = path ?? StandardPlace;
        try
        {
            root = Directory.CreateDirectory(root).FullName;

            // An old lock file may open in a folder that has since become read-only, so writing is tried with a new file.
            File.Create(Path.Combine(root, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(root, Lock(root));
        }
        catch (Exception fault) when (Disk.IsFault(fault) || fault is ArgumentException)
        {
            throw new StartupException($"Quelbrin cannot write to its data folder \"{root}\".", fault);
        }
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose()
    {
        Log.Written -= WriteToLog;
        logFile.Dispose();
        lockFile.Dispose();
    }

    private static FileStream Lock(string root)
    {
        try
        {
            return new FileStream(Path.Combine(root, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault)
        {
            throw new StartupException($"Quelbrin is already running with the data folder \"{root}\".", fault);
        }
    }

    private void WriteToLog(LogLevel level, string message)
    {
        string prefix = $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss} [{level.ToString().ToLowerInvariant()}] ";
        logFile.WriteLine(prefix + message.ReplaceLineEndings("\n" + prefix));
    }
}
