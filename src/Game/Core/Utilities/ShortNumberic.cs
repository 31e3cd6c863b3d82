using System.Globalization;

namespace Quelbrin.Game.Core.Utilities;

/// <summary>Writes large numbers short: 999, 1.23K, 5.60M, 1.00aa. Digits are cut off, never rounded up.</summary>
public static class ShortNumberic
{
    private const string FirstSuffixes = "KMBT";

    public static string ShowDoubleInShortString(double value)
    {
        if (double.IsNaN(value))
            return "???";
        if (double.IsInfinity(value))
            return "***";

        var (sign, size) = (value < 0 ? "-" : "", Math.Abs(value));
        if (size < 1000)
            return $"{sign}{(int)size}";

        // Working on the decimal digits keeps 5.6 million from coming out as 5.59M.
        var scientific = size.ToString("E14", CultureInfo.InvariantCulture).Split('E');
        var digits = scientific[0].Remove(1, 1);
        var (thousands, extra) = Math.DivRem(int.Parse(scientific[1], CultureInfo.InvariantCulture), 3);
        return $"{sign}{digits[..(extra + 1)]}.{digits.Substring(extra + 1, 2)}{Suffix(thousands)}";
    }

    private static string Suffix(int thousands)
    {
        if (thousands <= FirstSuffixes.Length)
            return FirstSuffixes[thousands - 1].ToString();
        var (first, second) = Math.DivRem(thousands - FirstSuffixes.Length - 1, 26);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
