namespace Quelbrin.Platform.Assets;

/// <summary>The text files that ship beside the program, by their path under content/, with forward slashes.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string Read(string path) => File.ReadAllText(Path.Combine(Root, path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(Root, path));

    /// <summary>The paths of the matching files in a folder and below it, in a fixed order.</summary>
    public static string[] List(string folder, string pattern = "*")
    {
        var directory = Path.Combine(Root, folder);
        return !Directory.Exists(directory) ? [] :
        [
            .. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
