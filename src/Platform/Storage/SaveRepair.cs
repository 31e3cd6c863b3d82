namespace Quelbrin.Platform.Storage;

/// <summary>What had to be done to a damaged save, from the mildest to the gravest.</summary>
public enum SaveRepair
{
    None,

    /// <summary>What was damaged came back from the backup.</summary>
    Restored,

    /// <summary>Something was damaged that the backup did not hold, and has its default again.</summary>
    Reset,
}
