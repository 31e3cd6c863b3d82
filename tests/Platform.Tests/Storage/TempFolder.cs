/*
 * Gives a test a new, uniquely named folder and deletes it with all its contents on Dispose.
 */
namespace Quelbrin.Platform.Tests.Storage;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("quelbrin-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
