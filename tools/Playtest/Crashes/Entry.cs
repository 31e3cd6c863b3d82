namespace Quelbrin.Playtest.Crashes;

/// <summary>The first word of each line that a <see cref="Shopper"/> writes.</summary>
public enum Entry
{
    /// <summary>The data folder is about to be opened.</summary>
    Opening,

    /// <summary>A frame has changed the profile, which follows, and is about to be committed.</summary>
    Finished,

    /// <summary>That frame is over, and a window would be showing it.</summary>
    Shown,

    /// <summary>The player gained something, on the screen that follows.</summary>
    Traded,

    /// <summary>The fuse is about to be lit.</summary>
    Doomed,

    /// <summary>Something went wrong, which follows.</summary>
    Fault,

    /// <summary>The errands are done, and no more frames will run.</summary>
    Resting,
}
