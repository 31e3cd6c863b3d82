/*
 * Holds a colour as four floats and converts it from and to hex text. Hex relies on TryParse and
 * throws where that returns false. Multiplying and Lerp do not clamp, so channels can leave 0 to
 * 1; ToHex clamps them.
 */
using System.Globalization;

namespace Quelbrin.Platform.Graphics;

/// <summary>Red, green, blue and straight (not premultiplied) alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Its channels are white, so a Lerp from here to White changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(ReadOnlySpan<char> text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // One digit over 15 equals that digit doubled over 255: 8 / 15 is 0x88 / 255.
        color = digits.Length switch
        {
            3 => new((bits >> 8 & 15) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => Bytes((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
            _ => Bytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
        };
        // Other lengths fall to the eight-digit case above, so color is set but must be ignored.
        return digits.Length is 3 or 6 or 8;
    }

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbb", without the alpha.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    /// <summary>
    /// Clamping keeps a channel to two digits: 1.2 gives ff, not 132.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
