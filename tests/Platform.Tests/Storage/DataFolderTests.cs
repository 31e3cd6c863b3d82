/*
 * Checks the data folder's lock, the log written while the folder is open, and the settings loaded
 * from it. Each test has a temp folder of its own, and closes the DataFolder before it reads
 * game.log.
 */
namespace Quelbrin.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused_in_a_plain_sentence()
    {
        // The outer using still holds the folder, so the second Open has to throw; the Open after
        // it shows that Dispose gives the folder up.
        using (DataFolder.Open(temp.Root))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(temp.Root)).Message);
        DataFolder.Open(temp.Root).Dispose();

        Assert.Contains("cannot write", Assert.Throws<StartupException>(() => DataFolder.Open(temp["game.lock/inside"])).Message);
    }

    [Fact]
    public void The_log_tags_every_line_and_stays_within_its_cap()
    {
        using (DataFolder.Open(temp.Root))
        {
            // About 3 MB of text against a cap of 2 MB, which is summed over all the files in the
            // folder.
            for (int line = 0; line < 3000; line++)
                Log.Info(new string('x', 1000));
            Log.Warn("first\nsecond");
        }

        Assert.InRange(Directory.GetFiles(temp.Root).Sum(file => new FileInfo(file).Length), 1, 2 * 1024 * 1024);
        Assert.EndsWith("[warn] second", File.ReadLines(temp["game.log"]).Last());
    }

    [Fact]
    public void Variables_override_the_settings_file_and_a_bad_value_is_not_logged()
    {
        File.WriteAllText(temp["appsettings.json"], """{ "Test": { "Key": "from file", "Page": "kept", "Seconds": "hush" } }""");
        Environment.SetEnvironmentVariable("QUELBRIN_TEST__KEY", "from variable");
        Settings.Load(temp.Root);
        // Variables belong to the whole process, so this one is cleared at once; the loaded value
        // must outlast it.
        Environment.SetEnvironmentVariable("QUELBRIN_TEST__KEY", null);

        Assert.Equal(("from variable", "kept"), (Settings.Get("Test:Key"), Settings.Get("Test:Page")));
        // "hush" is no number, so the fallback 5 comes back. The folder is open so that the
        // complaint lands in game.log.
        using (DataFolder.Open(temp.Root))
            Assert.Equal(5, Settings.GetFloat("Test:Seconds", 5));
        Assert.DoesNotContain("hush", File.ReadAllText(temp["game.log"]));
    }
}
