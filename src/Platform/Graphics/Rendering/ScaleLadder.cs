namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>
/// The only scales at which art is rasterised, a quarter of an octave apart: …, ¾, ⅞, 1, 1¼, 1½, 1¾, 2, 2½, 3, 3½, 4, …
/// The usual window sizes fall on a rung, and no raster is more than a quarter larger than the need that chose it.
/// </summary>
internal static class ScaleLadder
{
    /// <summary>
    /// Texture pixels to a window pixel. Linear filtering blurs art that is drawn one to one off the pixel grid, and skips pixels beyond
    /// two to one; a rung at least this far above the need lies between the two, and at the window's own scale it is the rung above.
    /// </summary>
    public const float Oversampling = 5 / 4f;

    /// <summary>The lowest rung that is not below <paramref name="scale"/>.</summary>
    public static float AtLeast(float scale)
    {
        scale = MathF.Max(scale * 0.999f, 1 / 64f);
        var octave = MathF.ScaleB(1, MathF.ILogB(scale));
        return octave * MathF.Ceiling(scale / octave * 4) / 4;
    }
}
