/*
 * Turns note names into frequencies in hertz by counting semitones from A4, which is 440.
 */
namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>Note names such as "A4", "F#3" and "Bb5".</summary>
internal static class Note
{
    private const string Letters = "C D EF G A B";

    public static float Frequency(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The spaces in Letters hold the places of the black keys, so an index counts semitones
        // above C: "Bb5" gives 11 - 1 + 12 = 22, which is 13 above A4.
        var aboveMiddleC = Letters.IndexOf(name[0]) + accidental + (12 * (name[^1] - '4'));
        return 440 * Ratio(aboveMiddleC - 9);
    }

    public static float[] Frequencies(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Frequency)];

    /// <summary>The frequency ratio of an interval.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
