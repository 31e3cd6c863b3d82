/*
 * Checks the disk cache of rasterised pictures against a real temporary folder, which each test
 * gets for itself and deletes afterwards. Get draws a disc through a new ArtCache on every call,
 * so a picture can be reused only by way of the files. The tests then age, damage or block those
 * files and compare pixels, timestamps and entry counts.
 */
using Quelbrin.Platform.Graphics.Rendering;

namespace Quelbrin.Platform.Tests.Graphics;

public sealed class ArtCacheTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quelbrin-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Art_is_found_by_its_content_and_kept_between_runs()
    {
        var red = Get("red");
        var entry = Assert.Single(folder.GetFiles());
        // The old date does two jobs: it would change if the second Get rewrote the file, and it
        // makes red the older entry for Trim.
        entry.LastWriteTimeUtc = DateTime.UnixEpoch;

        Assert.Equal(red, Get("red"));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(entry.FullName));
        Assert.NotEqual(red, Get("blue"));

        // Room for one and a half entries cannot hold two of like size, so one must go, and it has
        // to be red.
        new ArtCache(folder.FullName).Trim(maxBytes: entry.Length * 3 / 2);
        Assert.NotEqual(entry.Name, Assert.Single(folder.GetFiles()).Name);
    }

    [Fact]
    public void An_entry_that_is_cut_short_or_has_any_byte_changed_is_drawn_again()
    {
        var expected = Get("red");
        var path = Assert.Single(folder.GetFiles()).FullName;
        var sound = File.ReadAllBytes(path);
        // Starts with an empty file and tries every seventh length and byte. Flipping one bit
        // guarantees that the byte differs.
        for (var i = 0; i < sound.Length; i += 7)
        {
            File.WriteAllBytes(path, sound[..i]);
            Assert.Equal(expected, Get("red"));

            File.WriteAllBytes(path, [.. sound[..i], (byte)(sound[i] ^ 0x10), .. sound[(i + 1)..]]);
            Assert.Equal(expected, Get("red"));
        }

        File.WriteAllText(path, "rubbish");
        Get("red");
        Assert.Equal(sound, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_gives_the_picture()
    {
        // An ordinary file stands where the cache folder should be, so no entry can be created
        // beneath it.
        var blocked = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(blocked, "");
        Assert.Equal(Get("red"), Get("red", blocked));
    }

    [Fact]
    public void A_sprite_makes_its_document_only_when_its_pixels_are_not_on_disk()
    {
        var made = 0;
        var disc = new Sprite("disc", Box.Around(default, new(20)), default, () =>
        {
            made++;
            return "<circle r='9' fill='red'/>";
        });
        var expected = Get("red");
        var cache = new ArtCache(folder.FullName);

        // The plain document's entry is the sprite's: what is on disk from before stays good.
        using (var found = cache.Get(disc, 24, 24))
            Assert.Equal(expected, found.Values.ToArray());
        using (cache.Get(disc, 24, 24))
            Assert.Equal(1, made);

        using (cache.Get(disc, 32, 32))
            Assert.Equal(2, made);
        Assert.Equal(2, folder.GetFiles().Length);
    }

    private uint[] Get(string color, string? from = null)
    {
        var disc = new Sprite("disc", Box.Around(default, new(20)), default, () => $"<circle r='9' fill='{color}'/>");
        // The pixels are copied out because the using disposes them on return.
        using var pixels = new ArtCache(from ?? folder.FullName).Get(disc.ToSvg(), 24, 24);
        return pixels.Values.ToArray();
    }
}
