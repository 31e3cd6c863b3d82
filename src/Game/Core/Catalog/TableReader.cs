namespace Quelbrin.Game.Core.Catalog;

/// <summary>
/// Reads the tables of content/tables. A table is a line of column names and then one row to a line, with cells parted by "|";
/// blank lines and lines that start with "#" are passed over. Faults go to <see cref="Check"/> and never stop the reading.
/// </summary>
/// <param name="textOf">The text of the file at a path under content/, or null when there is none.</param>
public sealed class TableReader(ContentCheck check, Func<string, string?> textOf)
{
    public TableReader(ContentCheck check)
        : this(check, path => ContentFiles.Exists(path) ? ContentFiles.Read(path) : null)
    {
    }

    public ContentCheck Check => check;

    public static string PathOf(string table) => $"tables/{table}.txt";

    /// <summary>Reports a fault of a table as a whole unless the condition holds.</summary>
    public void Require(bool condition, string table, string fault) => check.Require(condition, PathOf(table), fault);

    public List<T> Rows<T>(string table, Func<TableRow, T> read)
    {
        var path = PathOf(table);
        var text = textOf(path);
        check.Require(text is not null, path, "the table is missing");

        List<T> records = [];
        string[]? columns = null;
        foreach (var (index, line) in (text ?? "").Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            if (columns is null)
            {
                columns = cells;
                continue;
            }

            var row = new TableRow(check, $"{path}:{index + 1}", columns, cells);
            row.Require(cells.Length == columns.Length, $"{cells.Length} cells under {columns.Length} columns");
            records.Add(read(row));
        }

        return records;
    }

    /// <summary>Reads a table whose <paramref name="column"/> counts its rows from 1.</summary>
    public List<T> Numbered<T>(string table, string column, Func<TableRow, int, T> read)
    {
        var number = 0;
        return Rows(table, row =>
        {
            row.Require(row.Int(column) == ++number, $"expected {column} {number}");
            return read(row, number);
        });
    }

    /// <summary>Reads a table that has exactly one row for each of <paramref name="keys"/>; the records come in the keys' order.</summary>
    public List<T> OnePer<TKey, T>(string table, IEnumerable<TKey> keys, Func<TableRow, TKey> keyOf, Func<TableRow, TKey, T> read)
        where TKey : notnull
    {
        var wanted = keys.ToList();
        var known = wanted.ToHashSet();
        Dictionary<TKey, T> found = [];
        Rows(table, row =>
        {
            var faults = check.Faults.Count;
            var key = keyOf(row);
            var named = check.Faults.Count == faults;
            var record = read(row, key);
            if (named && !known.Contains(key))
                row.Report($"{key} is not known to the game");
            else if (named && !found.TryAdd(key, record))
                row.Report($"a second row for {key}");
            return record;
        });

        foreach (var key in wanted.Where(key => !found.ContainsKey(key)))
            check.Report(PathOf(table), $"no row for {key}");
        return [.. wanted.Where(found.ContainsKey).Select(key => found[key])];
    }

    /// <summary>Reads a table that has one row for each value of an enumeration; the records come in value order.</summary>
    public List<T> OnePer<TKey, T>(string table, string column, Func<TableRow, TKey, T> read) where TKey : struct, Enum =>
        OnePer(table, Enum.GetValues<TKey>(), row => row.Name<TKey>(column), read);
}
