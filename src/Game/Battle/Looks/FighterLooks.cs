/*
 * Builds the looks on first use in two passes: the rows of all files are merged into one table,
 * then each character's chain of Like rows becomes a FighterLook. The second pass needs the whole
 * table, as a row may be like one from another file. Bad content throws, and the lazy value keeps
 * that exception, so later lookups fail the same way.
 */
using System.Text.Json;

namespace Quelbrin.Game.Battle.Looks;

/// <summary>Every character's look, read once from the files in content/looks.</summary>
public static class FighterLooks
{
    private static readonly Lazy<Dictionary<IDCharacter, FighterLook>> Looks = new(Load);

    /// <summary>The characters that have a look, in the order of their values.</summary>
    public static IEnumerable<IDCharacter> Drawn => Looks.Value.Keys.Order();

    public static FighterLook Get(IDCharacter character) =>
        Looks.Value.GetValueOrDefault(character) ?? throw new InvalidDataException($"looks: {character} has no look.");

    private static Dictionary<IDCharacter, FighterLook> Load()
    {
        Dictionary<IDCharacter, LookRow> rows = [];
        foreach (var file in ContentFiles.List("looks", "*.json"))
        {
            foreach (var (character, row) in Read(file))
            {
                if (!rows.TryAdd(character, row))
                    throw new InvalidDataException($"{file}: {character} already has a look.");
            }
        }

        return rows.Keys.ToDictionary(character => character, character => new FighterLook(character, Lineage(character, rows)));
    }

    private static Dictionary<IDCharacter, LookRow> Read(string file)
    {
        try
        {
            // A file that holds only a JSON null adds no rows.
            return JsonSerializer.Deserialize(ContentFiles.Read(file), LookJson.Default.Rows) ?? [];
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file}: {exception.Message}", exception);
        }
    }

    /// <summary>A character's row after the rows that it is like, the most distant first.</summary>
    private static List<LookRow> Lineage(IDCharacter character, Dictionary<IDCharacter, LookRow> rows)
    {
        List<LookRow> lineage = [rows[character]];
        while (lineage[0].Like is { } model)
        {
            // The count stops a chain that loops: with 3 rows, a fourth entry proves a repeat.
            if (!rows.TryGetValue(model, out var row) || lineage.Count > rows.Count)
                throw new InvalidDataException($"looks: {character} cannot be like {model}, which has no look of its own.");
            // The character's own row stays last, where FindLast in FighterLook prefers it to its
            // models.
            lineage.Insert(0, row);
        }

        return lineage;
    }
}
