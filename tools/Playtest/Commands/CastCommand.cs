/*
 * Draws the looks of the characters into a folder as sheets of pictures. Run turns the given names
 * into looks, and CastSheets draws them with a Studio and a HeadlessHost. Without names it takes
 * the whole cast, and with --strip it makes that strip and nothing else of the cast.
 */
using Quelbrin.Game.Battle.Looks;
using Quelbrin.Game.Core.Characters;
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Commands;

public sealed class CastCommand : ICommand
{
    public string Name => "cast";

    public string Arguments => "DIR [CHARACTER...] [--strip ANIMATION]";

    public string Summary =>
        "Writes portraits, fighters, ranks, poses and skills of the whole cast, or larger of some characters, into DIR.";

    public int Run(string[] arguments)
    {
        var line = new CommandLine(arguments);
        var strip = line.Option("--strip");
        if (line.Rest is not [var folder, .. var names])
            throw new UsageException();

        var drawn = FighterLooks.Drawn.Select(FighterLooks.Get).ToArray();
        // An unknown name finds null, which OfType drops, so fewer looks than names means that one
        // was not found. The match is exact, including case.
        var chosen = names.Select(name => Array.Find(drawn, look => look.Character.ToString() == name)).OfType<FighterLook>().ToArray();
        if (chosen.Length < names.Length)
        {
            Console.Error.WriteLine($"No look for: {string.Join(", ", names.Except(drawn.Select(look => look.Character.ToString())))}.");
            return 2;
        }

        using var studio = new Studio(folder);
        if (chosen.Length == 0 && strip is null)
            new SkillSheets(studio).InFlight();

        using var host = new HeadlessHost();
        var sheets = new CastSheets(studio, host);
        var cast = chosen.Length > 0 ? chosen : drawn;
        // Without names, one look stands for all that share its build.
        var performers = chosen.Length > 0 ? chosen : [.. drawn.DistinctBy(look => look.Build)];
        if (strip is not null)
        {
            sheets.Strip(performers, strip);
            return 0;
        }

        sheets.Portraits(cast);
        sheets.Fighters(cast);
        sheets.Ranks([.. cast.Where(look => look.Evolves)]);
        // No names or a single one asks for every animation; two or more do not.
        sheets.Poses(performers, everyAnimation: chosen.Length <= 1);
        return 0;
    }
}
