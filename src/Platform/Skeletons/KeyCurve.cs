namespace Quelbrin.Platform.Skeletons;

/// <summary>How an animation arrives at a keyframe.</summary>
public enum KeyCurve
{
    Smooth,
    Linear,

    /// <summary>Gathers speed all the way: a blow.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Nearly all at once: a machine.</summary>
    Snap,

    /// <summary>Overshoots and comes back.</summary>
    Back,
}
