/*
 * Draws the sprites that match the patterns onto one labelled sheet. Matching and NamesIn turn
 * each pattern into sprites, Run recolours them and settles the cell size, and Rasterise makes the
 * pixels that go onto the sheet. Without a pattern it throws a UsageException, and without a match
 * it returns 1 and saves nothing.
 */
using System.IO.Enumeration;
using Quelbrin.Platform.Graphics.Rendering;
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Commands;

public sealed class ArtCommand : ICommand
{
    public string Name => "art";

    public string Arguments => "OUT.png PATTERN... [--cell PIXELS] [--palette \"skin=#e0a070 hair=#ffffff\"] [--grey]";

    public string Summary => "Writes a labelled sheet of the sprites that match, such as 'icons/*', effects/shapes or 'fighters/*#head'.";

    public int Run(string[] arguments)
    {
        var line = new CommandLine(arguments);
        var (cell, palette, grey) = (line.Option("--cell", 0), Palette.Parse(line.Option("--palette") ?? ""), line.Flag("--grey"));
        if (line.Rest is not [var output, .. { Length: > 0 } patterns])
            throw new UsageException();

        var sprites = patterns.SelectMany(Matching).Distinct().Select(sprite => sprite.With(palette)).ToArray();
        if (sprites.Length == 0)
        {
            Console.Error.WriteLine("No sprite matches.");
            return 1;
        }

        // Unless told otherwise, the cells are as large as still fills a sheet that can be taken in at a glance.
        var columns = cell > 0 ? Math.Max(1, ContactSheet.Width / cell) : (int)Math.Ceiling(Math.Sqrt(sprites.Length * 1.4));
        // One sprite gives 2 columns by the formula above, but is divided by 1 here and so gets
        // the full width. The floor of 120 can leave room for fewer columns, so the sheet counts
        // them again from the side.
        var side = cell > 0 ? cell : Math.Max(120, ContactSheet.Width / Math.Min(columns, sprites.Length));
        using var sheet = new ContactSheet(Math.Max(1, ContactSheet.Width / side));
        // Sprites are rasterised in parallel, while AsOrdered keeps their order and only this loop
        // touches the sheet.
        foreach (var (sprite, pixels) in sprites.AsParallel().AsOrdered().Select(sprite => (sprite, Rasterise(sprite, side, grey))))
            sheet.Add($"{Path.GetFileName(sprite.Name)} {sprite.Size.X}×{sprite.Size.Y}", pixels);
        sheet.Save(output);
        return 0;
    }

    private static Pixels Rasterise(Sprite sprite, int side, bool grey)
    {
        // Enlarges at most 4 times: in a cell of 120, a 20×10 sprite becomes 80×40, and a 200×100
        // one shrinks to 118×59. A very thin sprite keeps at least one pixel each way.
        var size = Vector2.Max(Vector2.One, sprite.Size * MathF.Min(4, (side - 2) / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        var pixels = SvgRasteriser.Rasterise(sprite.ToSvg(), (int)size.X, (int)size.Y);
        if (grey)
            pixels.TurnGrey();
        return pixels;
    }

    /// <summary>
    /// The part before '#' selects files or a whole folder; with a '#', the full pattern must also
    /// match "file#id".
    /// </summary>
    private static IEnumerable<Sprite> Matching(string pattern)
    {
        var parts = pattern.Split('#');
        return
            from path in ContentFiles.List("art", "*.svg")
            let file = path["art/".Length..^".svg".Length]
            where FileSystemName.MatchesSimpleExpression(parts[0], file) || file.StartsWith(parts[0] + '/', StringComparison.Ordinal)
            from name in NamesIn(file)
            where parts.Length == 1 || FileSystemName.MatchesSimpleExpression(pattern, name)
            select Sprite.Named(name);
    }

    /// <summary>
    /// A file without symbols counts as one sprite under its own name.
    /// </summary>
    private static IEnumerable<string> NamesIn(string file) =>
        SpriteSheet.Find(file)!.SymbolIds.Select(id => $"{file}#{id}").DefaultIfEmpty(file);
}
