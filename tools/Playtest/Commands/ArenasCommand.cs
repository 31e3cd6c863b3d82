/*
 * Has ArenaShots take its pictures in a Studio opened on the given folder, which is disposed even
 * if a shot throws; anything but exactly one argument is a UsageException.
 */
using Quelbrin.Playtest.Pictures;
using Quelbrin.Playtest.Shots;

namespace Quelbrin.Playtest.Commands;

public sealed class ArenasCommand : ICommand
{
    public string Name => "arenas";

    public string Arguments => "DIR";

    public string Summary => "Writes arenas.png into DIR, and each arena with the camera at its extremes.";

    public int Run(string[] arguments)
    {
        if (new CommandLine(arguments).Rest is not [var folder])
            throw new UsageException();

        using var studio = new Studio(folder);
        new ArenaShots().Take(studio);
        return 0;
    }
}
