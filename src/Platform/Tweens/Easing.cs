namespace Quelbrin.Platform.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Eases a progress from 0 to 1. Both ends are exact; back and elastic curves overshoot in between.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        if (progress <= 0) return 0;
        if (progress >= 1) return 1;
        if (ease == Ease.Linear) return progress;

        // Every family lists its three forms in the order in, out, in-out, and the last two are mirrors of the first.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, progress),
            1 => 1 - In(family, 1 - progress),
            _ => progress < 0.5f ? In(family, 2 * progress) / 2 : 1 - In(family, 2 - 2 * progress) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => throw new NotSupportedException($"not supported type: {family}"),
    };

    /// <summary>A drop and three ever smaller bounces, each a parabola.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + height;
    }
}
