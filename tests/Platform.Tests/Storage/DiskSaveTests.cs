/*
 * Runs the stores on a real DiskSave and checks what is left after restarts, crashes and damaged
 * files. The constructor saves one known set of values; a test then stops the engine, harms the
 * files through Damage, restarts the host and reads the stores again. Repairs are judged by three
 * things: the values, the notice for the player and the copies under damaged/001. The engine has
 * to be stopped before files are changed, by Dispose or by Crash, since its own shutdown may still
 * write.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quelbrin.Platform.Tests.Storage;

public sealed class DiskSaveTests : IDisposable
{
    private static readonly DateTime Date = new(2026, 12, 20, 6, 28, 41);

    private readonly TempFolder folder = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// AssertNothingIsLost expects exactly these five values, so change the two together.
    /// </summary>
    public DiskSaveTests()
    {
        host = new HeadlessHost(options: new() { Save = new DiskSave(folder.Root) });
        Stores.Plain.SetBool("Ran", true);
        Stores.Secure.SetInt("Coin", 987654321);
        Stores.Secure.SetFloat("Volume", 0.1f);
        Stores.Secure.SetString("Party", "Windmill Champion");
        Stores.Secure.SetDate("Since", Date);
        // Ends the frame, which is when the values set above are committed.
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_survive_a_restart_and_cannot_be_read_in_the_files()
    {
        // The value is committed first, so that the delete has a stored row to remove. No frame
        // follows the delete; the engine's Dispose has to save it.
        Stores.Secure.SetInt("Gone", 1);
        host.Step();
        Stores.Secure.Delete("Gone");
        host.Engine.Dispose();
        // Latin1 turns each byte into one character, so binary files can be searched for plain
        // text without decoding errors.
        foreach (string file in Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories))
            Assert.DoesNotMatch("987654321|Windmill", File.ReadAllText(file, Encoding.Latin1));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["profile.key"]));

        host.Restart();
        AssertNothingIsLost();
        Assert.False(Stores.Secure.HasKey("Gone"));
        Assert.Null(Stores.TakeNotice());
    }

    [Fact]
    public void The_writes_of_a_frame_are_all_or_nothing()
    {
        // RAISE(FAIL) stops the statement but leaves the transaction open with its earlier writes.
        // Coin = 0 would therefore survive unless the save rolls the whole frame back.
        Sql("CREATE TRIGGER full BEFORE INSERT ON entries WHEN new.name = 'Goods' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        Stores.Secure.SetInt("Coin", 0);
        Stores.Secure.SetInt("Goods", 1);
        host.Step();
        host.Restart();

        Assert.NotEmpty(host.TakeErrors());
        AssertNothingIsLost();
    }

    [Theory]
    [InlineData("a secure value")]
    [InlineData("a plain value")]
    [InlineData("one value copied over another")]
    [InlineData("database cut short")]
    [InlineData("database emptied")]
    [InlineData("header: write version")]
    [InlineData("header: page count")]
    [InlineData("database overwritten")]
    [InlineData("database deleted")]
    [InlineData("key deleted")]
    [InlineData("key overwritten")]
    public void Damage_is_kept_aside_restored_from_the_backup_and_told_once(string damage)
    {
        host.Engine.Dispose();
        Damage(damage);
        // When the database itself was deleted there is nothing of it to keep aside, so the key
        // file is compared instead.
        string file = File.Exists(folder["profile.db"]) ? "profile.db" : "profile.key";
        byte[] asFound = File.ReadAllBytes(folder[file]);

        host.Restart();
        AssertNothingIsLost();
        Assert.Contains("RESTORED", Stores.TakeNotice());
        Assert.Equal(asFound, File.ReadAllBytes(folder["damaged/001/" + file]));

        // The notice was taken and the game then quit in the normal way, so it must not come up
        // again.
        host.Restart();
        AssertNothingIsLost();
        Assert.Null(Stores.TakeNotice());
    }

    [Theory]
    [InlineData("a plain value")]
    [InlineData("key deleted")]
    public void What_is_newer_than_the_backup_outlives_damage_to_something_else(string damage)
    {
        // Copied while Coin is still 987654321 and put back after the quit, so that 7 stands in
        // the live database alone. Restoring the whole backup over it would lose the 7.
        byte[] oldBackup = File.ReadAllBytes(folder["backup/profile.db"]);
        Stores.Secure.SetInt("Coin", 7);
        host.Engine.Dispose();
        File.WriteAllBytes(folder["backup/profile.db"], oldBackup);
        Damage(damage);

        host.Restart();
        Assert.Equal(7, Stores.Secure.GetInt("Coin"));
    }

    /// <summary>
    /// Without the backup folder a spoilt value costs only itself, so Party stays. A lost key costs
    /// all the secure values, Party included, while the plain ones remain readable.
    /// </summary>
    [Theory]
    [InlineData("a secure value", true)]
    [InlineData("key deleted", false)]
    public void Without_a_backup_only_what_cannot_be_read_is_reset(string damage, bool keepsTheParty)
    {
        host.Engine.Dispose();
        Directory.Delete(folder["backup"], recursive: true);
        Damage(damage);

        host.Restart();
        Assert.False(Stores.Secure.HasKey("Coin"));
        Assert.Equal(keepsTheParty, Stores.Secure.HasKey("Party"));
        Assert.True(Stores.Plain.GetBool("Ran"));
        Assert.Contains("RESET", Stores.TakeNotice());
        Assert.True(File.Exists(folder["damaged/001/profile.db"]));
    }

    [Theory]
    [InlineData("a secure value")]
    [InlineData("database deleted")]
    public void Damage_after_a_crash_loses_nothing_of_the_run(string damage)
    {
        Stores.Secure.SetInt("Coin", 7);
        // Coin = 7 is committed but the game never quits cleanly, so the copy used for the repair
        // must have been brought up to date during the run.
        host.Step();
        Crash();
        Damage(damage);

        host.Restart();
        Assert.Equal(7, Stores.Secure.GetInt("Coin"));
    }

    [Theory]
    [InlineData("database overwritten")]
    [InlineData("key deleted")]
    [InlineData("a value of the wrong form")]
    public void A_repair_is_told_at_every_start_until_the_player_has_seen_it(string damage)
    {
        host.Engine.Dispose();
        Damage(damage);
        host.Restart();
        // Damage has no case for this name and changes nothing. The fault arises here, by reading
        // the text in Party as a number.
        if (damage == "a value of the wrong form")
            Stores.Secure.GetInt("Party");
        host.Step();

        host.Restart();
        Assert.NotNull(Stores.TakeNotice());
        // The notice was taken but not confirmed, and the crash undoes whatever the quit wrote, so
        // the next start has to tell it again.
        Crash();
        host.Restart();
        Assert.NotNull(Stores.TakeNotice());

        // No frame runs between this and the crash, so the confirmation must be on disk when the
        // call returns.
        Stores.ConfirmNotice();
        Crash();
        host.Restart();
        Assert.Null(Stores.TakeNotice());
    }

    [Fact]
    public void An_emptied_database_without_a_backup_does_not_pass_for_a_new_game()
    {
        host.Engine.Dispose();
        Directory.Delete(folder["backup"], recursive: true);
        // SQLite opens a file of zero bytes as a valid database without tables, so opening it
        // without an error does not prove that the profile is sound.
        Damage("database emptied");

        host.Restart();
        Assert.Contains("RESET", Stores.TakeNotice());
    }

    [Fact]
    public void A_damaged_backup_costs_nothing()
    {
        host.Engine.Dispose();
        // The live profile is intact, so the player is told nothing; the bad backup is still kept
        // aside.
        File.WriteAllText(folder["backup/profile.db"], new string('x', 5000));

        host.Restart();
        AssertNothingIsLost();
        Assert.Null(Stores.TakeNotice());
        Assert.True(File.Exists(folder["damaged/001/backup/profile.db"]));
    }

    private static void AssertNothingIsLost()
    {
        Assert.True(Stores.Plain.GetBool("Ran"));
        Assert.Equal(987654321, Stores.Secure.GetInt("Coin"));
        Assert.Equal(0.1f, Stores.Secure.GetFloat("Volume"));
        Assert.Equal("Windmill Champion", Stores.Secure.GetString("Party"));
        Assert.Equal(Date, Stores.Secure.GetDate("Since"));
    }

    private static void SetByte(string path, int offset, byte value)
    {
        using var file = File.OpenHandle(path, access: FileAccess.Write);
        RandomAccess.Write(file, [value], offset);
    }

    /// <summary>Stops the game and leaves its files as they were while it ran.</summary>
    private void Crash()
    {
        // The bytes are read before Dispose and written back after it, which undoes what the
        // shutdown changes or removes. Files that only the shutdown creates stay.
        var files = Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        host.Engine.Dispose();
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Call it with the engine stopped. A name without a case leaves the files alone.
    /// </summary>
    private void Damage(string damage)
    {
        string database = folder["profile.db"];
        switch (damage)
        {
            case "a secure value": Sql("UPDATE entries SET value = randomblob(37) WHERE name = 'Coin'"); break;
            case "a plain value": Sql("UPDATE entries SET value = 'some other text' WHERE name = 'Ran'"); break;
            case "one value copied over another":
                // The copied bytes are a sound value, only under the wrong name, so the damage
                // shows only if a stored value is tied to the name it was saved under.
                Sql("UPDATE entries SET value = (SELECT value FROM entries WHERE name = 'Coin') WHERE name = 'Party'");
                break;
            // The slice throws if the database is shorter than 6000 bytes, so the saved profile
            // must be larger than that.
            case "database cut short": File.WriteAllBytes(database, File.ReadAllBytes(database)[..6000]); break;
            case "database emptied": File.WriteAllBytes(database, []); break;
            case "database overwritten": File.WriteAllText(database, new string('x', 5000)); break;
            // SQLite knows write versions 1 and 2 and treats a file with a higher one as
            // read-only.
            case "header: write version": SetByte(database, 18, 0x7f); break;
            // The page count is a big-endian number of four bytes at offset 28. 0x7f in its third
            // byte claims at least 127 * 256 = 32512 pages, far more than the file holds.
            case "header: page count": SetByte(database, 30, 0x7f); break;
            // The pattern also takes SQLite's side files, such as a write-ahead log. It does not
            // look into subfolders, so the backup stays.
            case "database deleted": Array.ForEach(Directory.GetFiles(folder.Root, "profile.db*"), File.Delete); break;
            case "key deleted": File.Delete(folder["profile.key"]); break;
            case "key overwritten": File.WriteAllBytes(folder["profile.key"], new byte[32]); break;
        }
    }

    private void Sql(string sql)
    {
        // A pooled connection would keep the file open after Dispose and get in the way of later
        // deletes and rewrites.
        using var connection = new SqliteConnection($"Data Source={folder["profile.db"]};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
