namespace Quelbrin.Game.Core.Catalog;

public sealed partial class CenterData
{
    private static Task<CenterData>? ahead;

    /// <summary>
    /// Starts reading the shipped tables on a worker, for the next <see cref="Take"/>. Reading them needs no engine, and at start-up it
    /// takes as long as opening the window does, so the two overlap.
    /// </summary>
    public static void ReadAhead() => ahead ??= Task.Run(() => new CenterData());

    /// <summary>The tables read ahead, or, if none were, read now.</summary>
    /// <exception cref="StartupException">Lists every fault of the tables.</exception>
    public static CenterData Take()
    {
        var read = ahead;
        ahead = null;
        return read is null ? new CenterData() : read.GetAwaiter().GetResult();
    }
}
