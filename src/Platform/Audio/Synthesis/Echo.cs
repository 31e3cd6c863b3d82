namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>Adds repeats that fade away, bouncing between the channels, to a sound fed to it from its start a stretch at a time.</summary>
/// <param name="delay">In frames.</param>
internal sealed class Echo(int delay, float feedback)
{
    // The last frames that came out, which come back as the next repeat.
    private readonly Vector2[] past = new Vector2[delay];
    private long seen;

    public void Run(Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length; i++, seen++)
        {
            if (delay == 0)
            {
                frames[i] += Swapped(frames[i]) * feedback;
                continue;
            }

            var slot = (int)(seen % delay);
            if (seen >= delay)
                frames[i] += Swapped(past[slot]) * feedback;
            past[slot] = frames[i];
        }
    }

    private static Vector2 Swapped(Vector2 frame) => new(frame.Y, frame.X);
}
