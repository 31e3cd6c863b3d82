/*
 * Draws skills into a folder: sheets of them in flight if none is named, otherwise a strip for
 * each name in the order given.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Commands;

public sealed class SkillsCommand : ICommand
{
    public string Name => "skills";

    public string Arguments => "DIR [SKILL...]";

    public string Summary => "Writes sheets of every skill in flight into DIR, or a frame strip of each SKILL (a name or a number).";

    public int Run(string[] arguments)
    {
        if (new CommandLine(arguments).Rest is not [var folder, .. var names])
            throw new UsageException();
        // All names are checked before anything is drawn. TryParse also accepts numbers that
        // belong to no skill, which IsDefined turns away.
        var chosen = Array.ConvertAll(
            names, name => Enum.TryParse(name, out IDSkill skill) && Enum.IsDefined(skill) ? skill : throw new UsageException());

        using var studio = new Studio(folder);
        var sheets = new SkillSheets(studio);
        if (chosen.Length == 0)
            sheets.InFlight();
        Array.ForEach(chosen, sheets.Strip);
        return 0;
    }
}
