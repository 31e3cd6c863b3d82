/*
 * Runs the shots command with BattleStrips as its filter, and so shares its exit statuses, but
 * takes a folder and nothing else.
 */
using Quelbrin.Playtest.Shots;

namespace Quelbrin.Playtest.Commands;

public sealed class StripsCommand : ICommand
{
    public string Name => "strips";

    public string Arguments => "DIR";

    public string Summary => "Writes frame strips of a combo, a knockout, a block, a special, a death and more into DIR.";

    public int Run(string[] arguments) =>
        arguments is [var folder] ? new ShotsCommand().Run([folder, nameof(BattleStrips)]) : throw new UsageException();
}
