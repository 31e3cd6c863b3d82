using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// Rasterised art on disk, named by what it was made from, so that changed art can never find stale pixels. The cache is only ever a
/// short cut: an entry that is damaged, missing or unwritable costs the time to draw it again and nothing else. Any thread may call it.
/// </summary>
public sealed class ArtCache(string folder)
{
    /// <summary>Part of every name; raise it when the rasteriser or the file's layout changes.</summary>
    private const int Version = 1;

    /// <summary>The drawing at the given size, as <see cref="SvgRasteriser.Rasterise"/> gives it.</summary>
    public Pixels Get(string svg, int width, int height) => Get(DigestOf(svg), () => svg, width, height);

    /// <summary>
    /// The sprite's <see cref="Sprite.ToSvg"/> at the given size. Its document is only made when the pixels are not on disk: a
    /// backdrop's runs to hundreds of kilobytes, and making it for every raster fetched would keep the collector busy for nothing.
    /// </summary>
    public Pixels Get(Sprite sprite, int width, int height) => Get(sprite.Digest, sprite.ToSvg, width, height);

    /// <summary>The part of an entry's name that stands for the drawing.</summary>
    public static string DigestOf(string svg) => Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(svg.AsSpan())), 0, 12);

    private Pixels Get(string digest, Func<string> svg, int width, int height)
    {
        var path = Path.Combine(folder, $"{digest}-{width}x{height}.v{Version}");
        if (Read(path, width + 2, height + 2) is { } cached)
            return cached;

        var pixels = SvgRasteriser.Rasterise(svg(), width, height);
        Write(path, pixels);
        return pixels;
    }

    /// <summary>Deletes the oldest entries until the rest fit in <paramref name="maxBytes"/>.</summary>
    public void Trim(long maxBytes = 256 << 20)
    {
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
            {
                if ((maxBytes -= file.Length) < 0)
                    file.Delete();
            }
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // The next start tries again.
        }
    }

    private static Pixels? Read(string path, int width, int height)
    {
        if (!File.Exists(path))
            return null;

        var pixels = new Pixels(width, height);
        try
        {
            using var stream = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
            stream.ReadExactly(pixels.Bytes);

            // Reading past the end is what makes the stream verify its checksum.
            if (stream.ReadByte() < 0)
                return pixels;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // Drawn again and overwritten by the caller.
        }

        pixels.Dispose();
        return null;
    }

    private void Write(string path, Pixels pixels)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}";
            using (var stream = new GZipStream(File.Create(draft), CompressionLevel.Fastest))
                stream.Write(pixels.Bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // A full disk must not keep the picture off the screen.
        }
    }

    private static bool IsFileFault(Exception fault) => fault is IOException or InvalidDataException or UnauthorizedAccessException;
}
