namespace Quelbrin.Platform.Storage;

/// <summary>The rows found in a database file, still sealed.</summary>
/// <param name="Revision">How many commits the file has seen.</param>
/// <param name="IsSound">False when the file's structure is damaged, so that rows may be missing.</param>
internal sealed record SaveSnapshot(Dictionary<StoreKey, byte[]> Rows, int Revision, bool IsSound)
{
    public bool HasSecureRows => Rows.Keys.Any(key => key.Secure);

    public bool WasSealedWith(ValueSeal seal) => Rows.Any(row => row.Key.Secure && seal.Open(row.Key, row.Value) is not null);

    /// <summary>The values of the rows that open under the seal.</summary>
    public Dictionary<StoreKey, string> Open(ValueSeal seal)
    {
        var values = new Dictionary<StoreKey, string>();
        foreach (var (key, bytes) in Rows)
        {
            if (seal.Open(key, bytes) is { } value)
                values[key] = value;
        }

        return values;
    }
}
