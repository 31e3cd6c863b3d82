using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quelbrin.Platform.Audio;

/// <summary>A long clip's samples in the cache, checked against their hash when the file was found or written.</summary>
/// <param name="start">Where the samples begin in the file, after the hash.</param>
/// <param name="length">The frames in the clip.</param>
internal sealed class CachedFile(string path, long start, int length) : ISampleSource
{
    private volatile bool isCut;

    public string Path => path;

    public int Length => length;

    /// <exception cref="IOException">The file has gone, or was found cut short while it played.</exception>
    public IFrameReader Open() => isCut
        ? throw new IOException($"{path} has been cut short.")
        : new StreamedSamples(this, File.OpenHandle(path));

    /// <summary>
    /// Reads the frames from <paramref name="first"/> on, wrapping round at the end. Where the file has been cut short since it was checked
    /// the rest is silence, and the clip is to be rendered again.
    /// </summary>
    public void Read(SafeFileHandle file, long first, Span<short> samples)
    {
        for (var frames = 0; frames < samples.Length / 2;)
        {
            var at = (int)((first + frames) % length);
            var wanted = Math.Min(length - at, (samples.Length / 2) - frames);
            var bytes = MemoryMarshal.AsBytes(samples.Slice(2 * frames, 2 * wanted));
            var read = RandomAccess.Read(file, bytes, start + (at * 4L));
            if (read < bytes.Length)
            {
                bytes[read..].Clear();
                if (!isCut)
                    Log.Warn($"{path} has been cut short; it will be rendered again.");
                isCut = true;
            }

            frames += wanted;
        }
    }
}
