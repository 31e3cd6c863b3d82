namespace Quelbrin.Platform.Assets;

/// <summary>
/// Values made from a key and shared for as long as anything else holds them: while one lives, its key gives that same object, and once
/// nothing holds it, it may go. So the cache never holds more than is in use, however much of the game a long run has seen. A key that
/// makes nothing is not remembered. It may be used from any thread.
/// </summary>
public sealed class WeakCache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    /// <summary>The entries are swept of what has gone once they reach this, or twice what was left at the last sweep.</summary>
    private const int FirstSweep = 64;

    private readonly Dictionary<TKey, WeakReference<TValue>> entries = [];
    private int sweepAt = FirstSweep;

    /// <summary>The entries, those whose value has gone and that have not been swept yet among them.</summary>
    public int Count
    {
        get
        {
            lock (entries)
                return entries.Count;
        }
    }

    public TValue? GetOrAdd(TKey key, Func<TKey, TValue?> make) => GetOrAdd(key, static (key, make) => make(key), make);

    /// <param name="make">Runs outside the lock, so two threads may make a value for one key at once; the first that is kept wins.</param>
    public TValue? GetOrAdd<TState>(TKey key, Func<TKey, TState, TValue?> make, TState state)
    {
        if (Find(key) is { } found)
            return found;
        if (make(key, state) is not { } made)
            return null;

        lock (entries)
        {
            if (entries.TryGetValue(key, out var kept) && kept.TryGetTarget(out var first))
                return first;
            entries[key] = new(made);
            if (entries.Count >= sweepAt)
                Sweep();
            return made;
        }
    }

    private TValue? Find(TKey key)
    {
        lock (entries)
            return entries.TryGetValue(key, out var kept) && kept.TryGetTarget(out var value) ? value : null;
    }

    private void Sweep()
    {
        foreach (var (key, kept) in entries)
        {
            if (!kept.TryGetTarget(out _))
                entries.Remove(key);
        }

        sweepAt = Math.Max(FirstSweep, 2 * entries.Count);
    }
}
