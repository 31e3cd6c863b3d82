using Size = System.Drawing.Size;

namespace Quelbrin.Playtest.Commands;

/// <summary>A command's arguments, from which it takes its options first and then the rest.</summary>
public sealed class CommandLine(string[] arguments)
{
    private readonly List<string> left = [.. arguments];

    /// <summary>The arguments that no option has taken.</summary>
    public string[] Rest => left.Exists(argument => argument.StartsWith("--")) ? throw new UsageException() : [.. left];

    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;
        var value = left.ElementAtOrDefault(index + 1) ?? throw new UsageException();
        left.RemoveRange(index, 2);
        return value;
    }

    public T Option<T>(string name, T fallback) where T : IParsable<T> => Option(name) is { } text ? Parse<T>(text) : fallback;

    /// <summary>Reads "--size 1920x1080"; the canvas's own size if it is not there.</summary>
    public Size WindowSize() => Option("--size")?.Split('x') switch
    {
        null => new Size(Canvas.Width, Canvas.Height),
        [var width, var height] => new Size(Parse<int>(width), Parse<int>(height)),
        _ => throw new UsageException(),
    };

    private static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, null, out var value) ? value : throw new UsageException();
}
