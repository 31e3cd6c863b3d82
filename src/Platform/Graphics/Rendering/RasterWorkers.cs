/*
 * Sprites are turned into pixels on background threads, and the results come back through a queue.
 * Order adds to a list under its lock and wakes one thread; that thread picks an order, makes it
 * outside the lock and queues the outcome for TryTake. Dispose stops and joins the threads, then
 * frees the pixels that nobody took.
 */
using System.Collections.Concurrent;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>The threads that fetch pixels from the cache, or rasterise them, while the game goes on.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private readonly ArtCache cache;
    private readonly List<Raster> orders = [];
    private readonly ConcurrentQueue<Result> results = new();
    private readonly SemaphoreSlim finished = new(0);
    /// <summary>
    /// One thread fewer than the processors, within 1 to 4: a single processor still gets 1, and 8
    /// get 4.
    /// </summary>
    private readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 4)];
    private bool stopping;

    public RasterWorkers(ArtCache cache)
    {
        this.cache = cache;
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { Name = "Art", IsBackground = true };
            threads[i].Start();
        }
    }

    public void Order(Raster raster)
    {
        lock (orders)
        {
            orders.Add(raster);
            Monitor.Pulse(orders);
        }
    }

    /// <summary>Takes the next finished order, waiting for one up to <paramref name="patience"/>. The caller disposes its pixels.</summary>
    public bool TryTake(TimeSpan patience, out Result result)
    {
        result = default;
        return finished.Wait(patience) && results.TryDequeue(out result);
    }

    public void Dispose()
    {
        lock (orders)
        {
            stopping = true;
            Monitor.PulseAll(orders);
        }

        foreach (var thread in threads)
            thread.Join();
        while (results.TryDequeue(out var result))
            result.Pixels?.Dispose();
    }

    private void Work()
    {
        while (NextOrder() is { } raster)
        {
            results.Enqueue(Make(raster));
            // Released after the enqueue, so that a count won in TryTake has a result behind it.
            finished.Release();
        }
    }

    private Raster? NextOrder()
    {
        lock (orders)
        {
            while (orders.Count == 0 && !stopping)
                Monitor.Wait(orders);
            if (stopping)
                return null;

            // The oldest urgent order, or else the oldest of all. Urgency is read here, so an
            // order may become urgent while it waits.
            var next = orders.Find(static order => order.IsUrgent) ?? orders[0];
            orders.Remove(next);
            return next;
        }
    }

    private Result Make(Raster raster)
    {
        try
        {
            var size = raster.Size;
            var pixels = cache.Get(raster.Sprite, (int)size.X, (int)size.Y);
            if (raster.Sprite.IsGrey)
                pixels.TurnGrey();
            return new Result(raster, pixels, null);
        }
        catch (Exception fault)
        {
            // The fault travels as a result, because an exception that escaped a thread would end
            // the process.
            return new Result(raster, null, fault);
        }
    }

    /// <summary>An order's pixels, or why there are none.</summary>
    public readonly record struct Result(Raster Raster, Pixels? Pixels, Exception? Fault);
}
