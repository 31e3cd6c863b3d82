namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>The only scales at which art is rasterised: …, ½, ¾, 1, 1½, 2, 3, 4, … The usual window sizes fall on a rung.</summary>
internal static class ScaleLadder
{
    /// <summary>
    /// Texture pixels to a window pixel. Linear filtering blurs art that is drawn one to one off the pixel grid, and skips pixels beyond
    /// two to one; a rung at least this far above the need lies between the two.
    /// </summary>
    public const float Oversampling = 4 / 3f;

    /// <summary>The lowest rung that is not below <paramref name="scale"/>.</summary>
    public static float AtLeast(float scale)
    {
        scale = MathF.Max(scale * 0.999f, 1 / 64f);
        var octave = MathF.ScaleB(1, MathF.ILogB(scale));
        return octave * (scale <= octave * 1.5f ? 1.5f : 2);
    }
}
