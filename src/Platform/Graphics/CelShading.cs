using System.Text.RegularExpressions;

namespace Quelbrin.Platform.Graphics;

/// <summary>
/// Lets a symbol fill a shape with <c>url(#cel-skin)</c> without defining it: the palette's "skin", lit from the upper right,
/// with a hard-edged shadow round the lower left.
/// </summary>
internal static partial class CelShading
{
    /// <summary>The definitions of the cel fills that some markup uses.</summary>
    public static string GradientsFor(string markup) =>
        string.Concat(CelFill().Matches(markup).Select(match => match.Groups[1].Value).Distinct().Select(Gradient));

    private static string Gradient(string color) => $"""
        <radialGradient id="cel-{color}" cx=".66" cy=".26" r=".72" fx=".76" fy="-.12">
        <stop offset="0" stop-color="var(--{color}-light)"/><stop offset=".42" stop-color="var(--{color})"/>
        <stop offset=".87" stop-color="var(--{color})"/><stop offset=".895" stop-color="var(--{color}-shade)"/>
        </radialGradient>
        """;

    [GeneratedRegex(@"url\(#cel-([\w-]+)\)")]
    private static partial Regex CelFill();
}
