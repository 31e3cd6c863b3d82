namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>
/// A room: all-passes smear the sound, which then circles through eight delays that feed one another and dull it. It is fed the dry
/// sound from its start, a stretch at a time.
/// </summary>
internal sealed class Reverb
{
    // Prime lengths, so that the echoes never line up into a ring.
    private static readonly int[] SmearLengths = [149, 233, 419, 617];
    private static readonly int[] DelayLengths = [1087, 1399, 1663, 1949, 2287, 2621, 3011, 3391];

    private readonly DelayLine[] smears = [.. SmearLengths.Select(length => new DelayLine(length))];
    private readonly DelayLine[] delays = [.. DelayLengths.Select(length => new DelayLine(length))];
    private readonly float[] losses;
    private readonly float[] taps = new float[DelayLengths.Length];
    private float bass;

    /// <param name="seconds">The time that the room takes to die away.</param>
    public Reverb(float seconds) => losses = [.. DelayLengths.Select(length => MathF.Pow(0.001f, length / (seconds * Mixer.SampleRate)))];

    /// <summary>Writes what the room gives back of <paramref name="dry"/> to <paramref name="wet"/>, which is as long.</summary>
    public void Run(ReadOnlySpan<Vector2> dry, Span<Vector2> wet)
    {
        for (var i = 0; i < dry.Length; i++)
        {
            // Bass is kept out of the room, where it would only muddy; the offset keeps silence out of the slow denormal range.
            var input = ((dry[i].X + dry[i].Y) / 2) + 1e-9f;
            bass += (input - bass) * 0.03f;
            input += 1e-9f - bass;
            foreach (var smear in smears)
            {
                var fed = input + (0.6f * smear.Oldest);
                input = smear.Oldest - (0.6f * fed);
                smear.Push(fed);
            }

            var sum = 0f;
            for (var line = 0; line < delays.Length; line++)
                sum += taps[line] = float.Lerp(taps[line], delays[line].Oldest * losses[line], 0.62f);
            for (var line = 0; line < delays.Length; line++)
                delays[line].Push(taps[line] - (sum * 2 / delays.Length) + (line % 3 == 0 ? -input : input));
            wet[i] = new Vector2(taps[0] - taps[2] + taps[5] - taps[7], taps[1] - taps[3] + taps[4] - taps[6]) * 0.4f;
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] samples = new float[length];
        private int at;

        public float Oldest => samples[at];

        public void Push(float sample)
        {
            samples[at] = sample;
            at = at + 1 == samples.Length ? 0 : at + 1;
        }
    }
}
