using Microsoft.Win32.SafeHandles;

namespace Quelbrin.Platform.Audio;

/// <summary>
/// One voice's window onto a cached file: a ring of the next frames, which a worker tops up from the disk whenever the voice has used
/// half of it. Only the device's thread reads the ring and only one worker at a time writes it, each to the part that the other leaves
/// alone, so neither waits for the other.
/// </summary>
internal sealed class StreamedSamples : IFrameReader
{
    /// <summary>Two thirds of a second; a refill has a third of a second to come before the voice would run dry.</summary>
    private const int Capacity = 1 << 15;

    private readonly CachedFile source;
    private readonly SafeFileHandle file;
    private readonly short[] ring = new short[2 * Capacity];

    // Frames counted since the start: the ring holds those from released up to written.
    private long written;
    private long released;
    private int isFilling;
    private bool isClosed;

    public StreamedSamples(CachedFile source, SafeFileHandle file)
    {
        (this.source, this.file) = (source, file);
        Fill();
    }

    public int Length => source.Length;

    public bool TryRead(long index, out Vector2 frame)
    {
        if (index >= Volatile.Read(ref written))
        {
            frame = default;
            return false;
        }

        var at = 2 * (int)(index % Capacity);
        frame = new Vector2(ring[at], ring[at + 1]);
        return true;
    }

    public void Release(long index)
    {
        Volatile.Write(ref released, index);
        if (written - index < Capacity / 2 && Interlocked.Exchange(ref isFilling, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static samples => samples.Fill(), this, preferLocal: false);
    }

    public void Close()
    {
        Volatile.Write(ref isClosed, true);
        file.Dispose();
    }

    /// <summary>Writes the frames that come next into the part of the ring that the voice has done with.</summary>
    private void Fill()
    {
        try
        {
            while (!Volatile.Read(ref isClosed) && written - Volatile.Read(ref released) < Capacity)
            {
                var at = (int)(written % Capacity);
                var room = (int)Math.Min(Capacity - at, Capacity - (written - released));
                source.Read(file, written, ring.AsSpan(2 * at, 2 * room));
                Volatile.Write(ref written, written + room);
            }
        }
        catch (Exception fault) when (fault is ObjectDisposedException || Disk.IsFault(fault))
        {
            // Closed while it filled, or the disk failed: the voice runs dry and waits in silence.
        }
        finally
        {
            Volatile.Write(ref isFilling, 0);
        }
    }
}
