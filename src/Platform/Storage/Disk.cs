using Microsoft.Data.Sqlite;

namespace Quelbrin.Platform.Storage;

public static class Disk
{
    /// <summary>Whether an exception comes from the disk (full, read-only, failing) rather than from a mistake in the code.</summary>
    public static bool IsFault(Exception fault) => fault is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>Replaces a file whole or not at all, with one that only this user can read.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        string draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var file = new FileStream(draft, options))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
