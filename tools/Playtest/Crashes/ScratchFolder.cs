/*
 * Makes a fresh directory under the system's temporary path, resolves names inside it, clones its
 * whole tree into another such directory, and deletes everything in it on disposal.
 */
namespace Quelbrin.Playtest.Crashes;

/// <summary>A temporary data folder.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("quelbrin-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>
    /// The caller owns the copy and must dispose it separately.
    /// </summary>
    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (var file in Directory.GetFiles(Root, "*", SearchOption.AllDirectories))
        {
            var target = copy[Path.GetRelativePath(Root, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
