/*
 * Parses the command line from the front, recursing after each --data-dir, whose folder is set
 * over the result for the rest: of two folders, the first wins. Parsing stops at --help, so
 * nothing after it is checked. A folder that is empty or starts with a dash counts as missing.
 */
namespace Quelbrin.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string? DataFolder = null, bool Help = false)
{
    /// <summary>
    /// The keys named here reach the game through EventPump, so a new one must be mapped there too.
    /// </summary>
    public const string Usage = """
        Quelbrin: duels among the sky islands.

        Options:
          --data-dir DIR   Keep the save, the log and the art cache in DIR instead of your standard data folder.
          --help           Show this text.

        Keys:
          Arrows move. Space attacks. 1 charges, 2 dashes, 3 and 4 cast skills, 5 shields.
          Q and W cast specials. A, S and D eat beans. Escape goes back. F11 switches full screen.
        """;

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--help" or "-h", ..] => new Options(Help: true),
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new StartupException("The option --data-dir needs a folder after it."),
        [var unknown, ..] => throw new StartupException($"Quelbrin has no option \"{unknown}\"; --help lists the ones it has."),
    };
}
