using System.Text.Json;

namespace Quelbrin.Platform.Assets;

/// <summary>The localisation table: every file of content/strings, each a flat object of keys and texts, merged.</summary>
public static class Strings
{
    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static Dictionary<string, string> Table =>
        field ??= Merge(ContentFiles.List("strings", "*.json").Select(path => (path, ContentFiles.Read(path))));

    public static bool Has(string key) => Table.ContainsKey(key);

    /// <summary>The text of a key. A missing one is logged, and the key stands in for it.</summary>
    public static string Get(string key)
    {
        if (Table.TryGetValue(key, out string? text))
            return text;

        Log.Error($"There is no text for \"{key}\" in content/strings.");
        return key;
    }

    /// <summary>Logs every fault with its file and keeps the rest. Of two texts for one key the first counts.</summary>
    internal static Dictionary<string, string> Merge(IEnumerable<(string Path, string Json)> files)
    {
        var table = new Dictionary<string, string>();
        foreach (var (path, json) in files)
        {
            try
            {
                using var document = JsonDocument.Parse(json, Syntax);
                foreach (var entry in document.RootElement.EnumerateObject())
                {
                    if (entry.Value.ValueKind != JsonValueKind.String)
                        Log.Error($"{path}: \"{entry.Name}\" is not a text.");
                    else if (!table.TryAdd(entry.Name, entry.Value.GetString()!))
                        Log.Error($"{path}: \"{entry.Name}\" already has a text.");
                }
            }
            catch (Exception fault) when (fault is JsonException or InvalidOperationException)
            {
                Log.Error($"{path}: {fault.Message}");
            }
        }

        return table;
    }
}
