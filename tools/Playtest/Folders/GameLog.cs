using System.Text;

namespace Quelbrin.Playtest.Folders;

/// <summary>The lines that a game in another process writes to the log in its data folder, read as they come.</summary>
public sealed class GameLog(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, "game.log");
    private readonly List<string> lines = [];
    private long read;

    /// <summary>Every whole line so far, the latest last. A start of the game adds to those of the one before.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            ReadOn();
            return lines;
        }
    }

    /// <summary>The messages of the lines from <paramref name="from"/> on that carry this tag, such as "[Purse]".</summary>
    public IEnumerable<string> Tagged(string tag, int from = 0) => Lines.Skip(from)
        .Select(line => line.IndexOf(tag, StringComparison.Ordinal) is var at and >= 0 ? line[(at + tag.Length)..].Trim() : null)
        .OfType<string>();

    private void ReadOn()
    {
        if (!File.Exists(path))
            return;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length <= read)
            return;
        file.Position = read;
        var bytes = new byte[file.Length - read];
        file.ReadExactly(bytes);

        // A line that is still being written waits for its end.
        var end = Array.LastIndexOf(bytes, (byte)'\n');
        if (end < 0)
            return;
        lines.AddRange(Encoding.UTF8.GetString(bytes, 0, end).Split('\n'));
        read += end + 1;
    }
}
