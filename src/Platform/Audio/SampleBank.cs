using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quelbrin.Platform.Audio;

/// <summary>
/// The samples of each clip, rendered once off the main thread and kept on disk. A file there starts with a hash of its recipe and its
/// samples together, so one that is stale or damaged is simply rendered again.
/// </summary>
internal sealed class SampleBank(string? cacheFolder)
{
    /// <summary>Part of every hash; raise it when the synthesiser changes how a recipe sounds.</summary>
    private const int Version = 2;

    private readonly ConcurrentDictionary<SoundClip, Lazy<Task<short[]>>> loads = [];

    /// <summary>The task never fails: a faulty clip is logged and has no samples.</summary>
    public Task<short[]> SamplesOf(SoundClip clip) => loads.GetOrAdd(clip, StartLoading).Value;

    /// <summary>Loads one clip after another, shortest first, leaving the other cores to the game and to any clip needed now.</summary>
    public void PrepareAll() => Task.Run(() => Log.Guard(() =>
    {
        foreach (var clip in SoundClip.All.OrderBy(clip => clip.Duration))
            SamplesOf(clip).Wait();
    }));

    private static byte[] Hash(SoundClip clip, ReadOnlySpan<byte> samples)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{Version}\n{clip.Source}"));
        hash.AppendData(samples);
        return hash.GetHashAndReset();
    }

    private static short[]? Read(string path, SoundClip clip)
    {
        try
        {
            var file = File.ReadAllBytes(path).AsSpan();
            var samples = file[Math.Min(file.Length, SHA256.HashSizeInBytes)..];
            return file.StartsWith(Hash(clip, samples)) ? MemoryMarshal.Cast<byte, short>(samples).ToArray() : null;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return null;
        }
    }

    private static void Write(string path, SoundClip clip, ReadOnlySpan<byte> samples)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.Create(path);
            file.Write(Hash(clip, samples));
            file.Write(samples);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            // A full disk must not silence the game.
        }
    }

    private Lazy<Task<short[]>> StartLoading(SoundClip clip) => new(() => Task.Run(() =>
    {
        short[] samples = [];
        Log.Guard(() => samples = Load(clip));
        return samples;
    }));

    private short[] Load(SoundClip clip)
    {
        if (cacheFolder is null)
            return clip.Render();

        var path = Path.Combine(cacheFolder, clip.Name.Replace('/', '-') + ".samples");
        if (Read(path, clip) is { } cached)
            return cached;

        var samples = clip.Render();
        Write(path, clip, MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
