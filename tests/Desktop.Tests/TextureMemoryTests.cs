/*
 * Measures how far the resident memory of the test process falls when a batch of drawn textures is
 * destroyed. The textures are created and shown in one draw list, the memory is read, and it is
 * read again after the destruction and one more creation.
 */
using System.Drawing;
using Quelbrin.Platform.Graphics.Rendering;

namespace Quelbrin.Desktop.Tests;

/// <summary>What the driver holds of the textures that the game is done with.</summary>
[Collection(nameof(OnScreen))]
public sealed class TextureMemoryTests
{
    /// <summary>
    /// At four bytes a pixel, one texture takes 512 * 512 * 4 bytes = 1 MiB, and the batch 24 MiB.
    /// </summary>
    private const int Side = 512;
    private const int Count = 24;

    [Fact]
    public void Destroyed_textures_give_their_memory_back_before_the_next_is_made()
    {
        using var window = new GameWindow(hidden: true);
        var textures = Enumerable.Range(0, Count).Select(_ => window.Graphics.CreateTexture(Side, Side)).ToArray();
        var list = new DrawList();
        ReadOnlySpan<int> corners = [0, 1, 2];
        // One triangle for each texture, so that the driver has really used them all by the time
        // the memory is read.
        foreach (var texture in textures)
            list.Add(texture, new Rectangle(0, 0, 64, 64), [new(default, Vector4.One, default), new(new(8, 0), Vector4.One, new(1, 0)),
                new(new(0, 8), Vector4.One, new(0, 1))], corners);
        window.Graphics.Show(list);

        var held = ResidentBytes();
        foreach (var texture in textures)
            window.Graphics.DestroyTexture(texture);
        // The small texture marks the latest moment at which the memory may come back; its own 64
        // bytes of pixels don't disturb the figure.
        window.Graphics.DestroyTexture(window.Graphics.CreateTexture(4, 4));

        // Three quarters of 24 MiB, so at least 18 MiB must be gone. The rest is leeway for
        // whatever else the process allocates in between.
        Assert.InRange(held - ResidentBytes(), Count * Side * Side * 4L * 3 / 4, long.MaxValue);
    }

    private static long ResidentBytes() => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024)
        .Single();
}
