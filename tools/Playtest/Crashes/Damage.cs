/*
 * Describes ways to harm a save, each a name for the report and an action on a folder. ToFiles
 * harms whole files and ToValue a single stored value. Nothing is touched until Inflict is called,
 * so the caller chooses which copy suffers.
 */
using Microsoft.Data.Sqlite;

namespace Quelbrin.Playtest.Crashes;

/// <summary>One way to harm a data folder.</summary>
/// <param name="MayBeHarmless">What is cut may be pages of which SQLite has a newer copy; then there is nothing to tell.</param>
public sealed record Damage(string Name, Action<ScratchFolder> Inflict, bool MayBeHarmless = false)
{
    public const string Database = "profile.db";
    public const string WriteAheadLog = "profile.db-wal";
    public const string KeyFile = "profile.key";

    public static IEnumerable<Damage> ToFiles =>
    [
        .. new[] { 0, 0.001, 0.3, 0.5, 0.9 }.Select(kept => new Damage($"the database cut to {kept:0.#%} and its log gone", folder =>
        {
            Cut(folder[Database], kept);
            // Without the log SQLite has no newer copy of the lost pages, so these cuts are not
            // marked as harmless. Delete is silent if there is no log.
            File.Delete(folder[WriteAheadLog]);
        })),
        new("the database alone cut in half", folder => Cut(folder[Database], 0.5), MayBeHarmless: true),
        new("the log alone cut short", folder => Cut(folder[WriteAheadLog], 0.1), MayBeHarmless: true),
        new("the database removed", folder => Array.ForEach(Directory.GetFiles(folder.Root, Database + "*"), File.Delete)),
        new("the key file removed", folder => File.Delete(folder[KeyFile])),
        new("the key file overwritten", folder => File.WriteAllBytes(folder[KeyFile], new byte[32])),
    ];

    /// <summary>Flips one bit of a stored value.</summary>
    public static Damage ToValue(StoreKey key, Random random) => new($"a bit flipped in \"{key.Name}\"", folder =>
    {
        const string row = "WHERE secure = $secure AND name = $name";
        // Without pooling, disposing of the connection really closes the file, so that the next
        // start does not find it held open.
        using var connection = new SqliteConnection($"Data Source={folder[Database]};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand($"SELECT value FROM entries {row}", connection);
        command.Parameters.AddWithValue("$secure", key.Secure);
        command.Parameters.AddWithValue("$name", key.Name);
        var bytes = (byte[])command.ExecuteScalar()!;

        // Flips exactly one bit: with 1 << 3, 0x41 becomes 0x49. The value must not be empty.
        bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        // The parameters bound for the SELECT stay, so the same condition finds the same row.
        command.CommandText = $"UPDATE entries SET value = $value {row}";
        command.Parameters.AddWithValue("$value", bytes);
        command.ExecuteNonQuery();
    });

    /// <summary>
    /// Keeps the front of the file: 0.5 of 8,192 bytes leaves 4,096. OpenWrite creates a missing
    /// file, so cutting an absent one leaves it empty.
    /// </summary>
    private static void Cut(string path, double kept)
    {
        using var file = File.OpenWrite(path);
        file.SetLength((long)(file.Length * kept));
    }
}
