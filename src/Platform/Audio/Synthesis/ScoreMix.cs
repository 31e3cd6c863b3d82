namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>The tracks of a score, each brought to its level and placed, summed a block at a time with the room that they share.</summary>
internal sealed class ScoreMix(IReadOnlyList<ScoreMix.Part> parts, Reverb room, int block) : IMix
{
    private readonly Vector2[] played = new Vector2[block];
    private readonly Vector2[] sent = new Vector2[block];
    private readonly Vector2[] wet = new Vector2[block];

    public void Next(Span<Vector2> frames)
    {
        var track = played.AsSpan(0, frames.Length);
        var send = sent.AsSpan(0, frames.Length);
        var back = wet.AsSpan(0, frames.Length);
        frames.Clear();
        send.Clear();
        foreach (var part in parts)
        {
            part.Performance.Next(track);
            for (var i = 0; i < frames.Length; i++)
            {
                var frame = track[i] * part.Gain;
                frames[i] += frame * part.Pan;
                send[i] += frame * new Vector2(part.Send);
            }
        }

        room.Run(send, back);
        for (var i = 0; i < frames.Length; i++)
            frames[i] += back[i] * Vector2.One;
    }

    /// <param name="Gain">What brings the track's loudest moment to its level.</param>
    /// <param name="Send">How much of the track goes to the room.</param>
    internal sealed record Part(Performance Performance, float Gain, Vector2 Pan, float Send);
}
