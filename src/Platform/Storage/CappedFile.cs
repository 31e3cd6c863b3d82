using System.Text;

namespace Quelbrin.Platform.Storage;

/// <summary>
/// A file of lines that never outgrows its cap: when full it becomes "<c>name</c>.old" and starts afresh.
/// Each line reaches the system at once, so it survives a crash. Safe on any thread.
/// </summary>
public sealed class CappedFile(string path, long maxBytes = 1024 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;

    /// <summary>Never throws: a full disk must not stop the game, least of all while that very fault is being logged.</summary>
    /// <returns>Whether the line was written.</returns>
    public bool WriteLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    file = Open();
                }

                file.Write(bytes, 0, (int)Math.Min(bytes.Length, maxBytes));
                return true;
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
