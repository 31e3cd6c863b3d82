namespace Quelbrin.Platform.Skeletons;

/// <summary>The whole skeleton at one moment: each bone's change from its setup pose, and each slot's variant.</summary>
internal sealed record Keyframe(float Time, KeyCurve Curve, BonePose[] Bones, int[] Variants)
{
    /// <summary>How much of this key shows when a share of the time since the previous key has passed.</summary>
    public float Arrival(float share)
    {
        var left = 1 - share;
        return Curve switch
        {
            KeyCurve.Linear => share,
            KeyCurve.In => share * share,
            KeyCurve.Out => 1 - left * left * left,
            KeyCurve.Snap => 1 - MathF.Pow(left, 6),
            KeyCurve.Back => 1 - left * left * (2.7f * left - 1.7f),
            _ => share * share * (3 - 2 * share),
        };
    }
}
