using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quelbrin.Platform.Audio;

/// <summary>
/// The samples of each clip, rendered once off the main thread and kept on disk. A file there starts with a hash of its recipe and its
/// samples together, so one that is stale or damaged is simply rendered again. A long clip, such as a piece of music, is not held: each
/// of its voices streams it from its file.
/// </summary>
internal sealed class SampleBank(string? cacheFolder)
{
    /// <summary>Part of every hash; raise it when the synthesiser changes how a recipe sounds.</summary>
    private const int Version = 2;

    /// <summary>Held whole, a clip costs 192 kilobytes a second; one longer than this is streamed.</summary>
    private const float LongestHeld = 10;

    private const int ChunkBytes = 1 << 16;

    private readonly ConcurrentDictionary<SoundClip, Lazy<Task<ISampleSource>>> loads = [];
    private readonly ConcurrentDictionary<SoundClip, Task<IFrameReader>> held = [];
    private readonly Lock rendering = new();

    /// <summary>The task never fails: a faulty clip is logged and has no samples.</summary>
    public Task<ISampleSource> SamplesOf(SoundClip clip) => loads.GetOrAdd(clip, StartLoading).Value;

    /// <summary>A reader for one voice. A held clip's is shared and costs nothing; a streamed one's is opened on a worker.</summary>
    public Task<IFrameReader> ReaderFor(SoundClip clip)
    {
        if (held.TryGetValue(clip, out var shared))
            return shared;
        var samples = SamplesOf(clip);
        if (samples is { IsCompletedSuccessfully: true, Result: HeldSamples whole })
            return held.GetOrAdd(clip, Task.FromResult<IFrameReader>(whole));
        return Task.Run(() => Open(clip));
    }

    /// <summary>Loads one clip after another, shortest first, leaving the other cores to the game and to any clip needed now.</summary>
    public Task PrepareAll() => Task.Run(() => Log.Guard(() =>
    {
        foreach (var clip in SoundClip.All.OrderBy(clip => clip.Duration))
            SamplesOf(clip).Wait();
    }));

    private static IncrementalHash Hash(SoundClip clip)
    {
        var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{Version}\n{clip.Source}"));
        return hash;
    }

    /// <summary>Reads a short clip's file straight into the samples that are kept.</summary>
    private static HeldSamples? Read(string path, SoundClip clip)
    {
        try
        {
            using var file = File.OpenHandle(path);
            if (FramesIn(file) is not { } frames)
                return null;
            var samples = new short[2 * frames];
            var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
            if (!ReadAll(file, bytes, SHA256.HashSizeInBytes))
                return null;
            using var hash = Hash(clip);
            hash.AppendData(bytes);
            return HasHash(file, hash) ? new HeldSamples(samples) : null;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return null;
        }
    }

    /// <summary>Checks a long clip's file a piece at a time, so that it is never held whole.</summary>
    private static CachedFile? Check(string path, SoundClip clip)
    {
        try
        {
            using var file = File.OpenHandle(path);
            if (FramesIn(file) is not { } frames)
                return null;
            using var hash = Hash(clip);
            var chunk = new byte[ChunkBytes];
            var size = RandomAccess.GetLength(file);
            for (long at = SHA256.HashSizeInBytes; at < size;)
            {
                var read = RandomAccess.Read(file, chunk, at);
                if (read == 0)
                    return null;
                hash.AppendData(chunk, 0, read);
                at += read;
            }

            return HasHash(file, hash) ? new CachedFile(path, SHA256.HashSizeInBytes, frames) : null;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return null;
        }
    }

    /// <summary>The frames of stereo samples that follow the hash; null if the size is not that of a hash and whole frames.</summary>
    private static int? FramesIn(SafeFileHandle file)
    {
        var bytes = RandomAccess.GetLength(file) - SHA256.HashSizeInBytes;
        return bytes >= 0 && bytes % 4 == 0 && bytes / 4 <= int.MaxValue ? (int)(bytes / 4) : null;
    }

    private static bool HasHash(SafeFileHandle file, IncrementalHash hash)
    {
        Span<byte> stored = stackalloc byte[SHA256.HashSizeInBytes];
        return ReadAll(file, stored, 0) && stored.SequenceEqual(hash.GetHashAndReset());
    }

    private static bool ReadAll(SafeFileHandle file, Span<byte> bytes, long at)
    {
        for (int read; bytes.Length > 0; bytes = bytes[read..], at += read)
        {
            read = RandomAccess.Read(file, bytes, at);
            if (read == 0)
                return false;
        }

        return true;
    }

    /// <summary>Writes the file under another name first, so that a voice still reading the old one goes on undisturbed.</summary>
    private static void Write(string path, SoundClip clip, ReadOnlySpan<byte> samples)
    {
        var draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(draft))
            {
                using var hash = Hash(clip);
                hash.AppendData(samples);
                file.Write(hash.GetHashAndReset());
                file.Write(samples);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            // A full disk must not silence the game.
        }
    }

    private Lazy<Task<ISampleSource>> StartLoading(SoundClip clip) => new(() => Task.Run(() =>
    {
        ISampleSource samples = HeldSamples.None;
        Log.Guard(() => samples = Load(clip));
        return samples;
    }));

    private ISampleSource Load(SoundClip clip)
    {
        if (cacheFolder is null)
            return new HeldSamples(clip.Render());

        var path = Path.Combine(cacheFolder, clip.Name.Replace('/', '-') + ".samples");
        var streams = clip.Duration > LongestHeld;
        if ((streams ? Check(path, clip) : (ISampleSource?)Read(path, clip)) is { } cached)
            return cached;

        if (streams && RenderInto(path, clip) is { } written)
            return written;

        var samples = clip.Render();
        if (!streams)
            Write(path, clip, MemoryMarshal.AsBytes(samples.AsSpan()));
        return new HeldSamples(samples);
    }

    /// <summary>
    /// Renders a long clip straight into its file, a block at a time, so that it is never held whole. Long clips are rendered one at a
    /// time, since each holds its notes while it renders; the first one asked for is heard first. Null if the disk fails, in which case
    /// the clip is held.
    /// </summary>
    private CachedFile? RenderInto(string path, SoundClip clip)
    {
        var (draft, mixed) = (path + ".new", path + ".mix");
        lock (rendering)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                var frames = 0L;
                using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, ChunkBytes))
                using (var scratch = new FileStream(mixed, FileMode.Create, FileAccess.ReadWrite, FileShare.None, ChunkBytes, FileOptions.DeleteOnClose))
                using (var hash = Hash(clip))
                {
                    // The hash comes first in the file, but is known only at the end.
                    file.Write(new byte[SHA256.HashSizeInBytes]);
                    clip.Render(scratch, samples =>
                    {
                        var bytes = MemoryMarshal.AsBytes(samples);
                        hash.AppendData(bytes);
                        file.Write(bytes);
                        frames += samples.Length / 2;
                    });
                    file.Position = 0;
                    file.Write(hash.GetHashAndReset());
                }

                File.Move(draft, path, overwrite: true);
                return new CachedFile(path, SHA256.HashSizeInBytes, (int)frames);
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                // A full disk must not silence the game.
                return null;
            }
        }
    }

    /// <summary>Opens a streamed clip's file; one that has gone or been cut short since it was checked is found or rendered again.</summary>
    private async Task<IFrameReader> Open(SoundClip clip)
    {
        for (var tries = 0; tries < 2; tries++)
        {
            var loading = loads[clip];
            try
            {
                return (await loading.Value).Open();
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                loads.TryUpdate(clip, StartLoading(clip), loading);
            }
        }

        Log.Warn($"The samples of {clip} cannot be read, so it plays silent.");
        return HeldSamples.None;
    }
}
