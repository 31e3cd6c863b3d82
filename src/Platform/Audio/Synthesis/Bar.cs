namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>
/// Reads one bar of sixteen steps. A drum bar has a sign for each step: "X" loud, "x" medium, "o" soft, "." silent. Any other bar is
/// words of the form tone:steps, where the steps may be left out to keep the last length. A tone is a note ("F#4"), a rest ("-"), the
/// chord's bass ("0"), one of its upper notes ("1", "2", …) or all of those ("*"); "'" raises it an octave and "," lowers it one.
/// </summary>
internal static class Bar
{
    public const int Steps = 16;

    /// <param name="text">The bar.</param>
    /// <param name="chordAt">The frequencies of the chord at a step, bass first.</param>
    public static List<Stroke> Read(string text, Func<int, float[]> chordAt)
    {
        var strokes = new List<Stroke>();
        var signs = text.Replace(" ", "");
        var steps = signs.All("Xxo.".Contains) ? ReadDrums(signs, strokes) : ReadTones(text, chordAt, strokes);
        return steps == Steps ? strokes : throw new FormatException($"the bar \"{text.Trim()}\" has {steps} steps, not {Steps}");
    }

    private static int ReadDrums(string signs, List<Stroke> strokes)
    {
        for (var step = 0; step < signs.Length; step++)
        {
            if (signs[step] != '.')
                strokes.Add(new Stroke(step, 1, [1], signs[step] switch { 'X' => 1, 'x' => 0.65f, _ => 0.33f }));
        }

        return signs.Length;
    }

    private static int ReadTones(string text, Func<int, float[]> chordAt, List<Stroke> strokes)
    {
        var (step, length) = (0, 4);
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            length = parts.Length > 1 ? int.Parse(parts[1]) : length;
            if (parts[0] != "-" && step < Steps)
            {
                // Notes on the beat are leant on a little, as a player would.
                var force = step % 4 == 0 ? 1 : step % 2 == 0 ? 0.9f : 0.8f;
                strokes.Add(new Stroke(step, length, Frequencies(parts[0], chordAt(step)), force));
            }

            step += length;
        }

        return step;
    }

    private static float[] Frequencies(string tone, float[] chord) => tone switch
    {
        [.. var lower, '\''] => [.. Frequencies(lower, chord).Select(frequency => frequency * 2)],
        [.. var higher, ','] => [.. Frequencies(higher, chord).Select(frequency => frequency / 2)],
        "*" => chord[1..],
        [>= '0' and <= '9' and var digit] when digit - '0' < chord.Length => [chord[digit - '0']],
        _ => [Note.Frequency(tone)],
    };

    /// <summary>Notes struck together, at a step of the bar and for a number of steps.</summary>
    internal readonly record struct Stroke(int Step, int Length, float[] Frequencies, float Force);
}
