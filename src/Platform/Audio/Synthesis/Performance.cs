namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>
/// One track of a score played from its start a block at a time, with its echo. A note is rendered when it is first struck, and let go
/// once it has been struck for the last time and has died away, so that only the notes that sound are held.
/// </summary>
internal sealed class Performance
{
    private readonly IReadOnlyList<NoteOn> notes;
    private readonly Func<NoteOn, Signal> render;
    private readonly Dictionary<(float Frequency, int Steps), int> strikesLeft = [];
    private readonly Dictionary<(float Frequency, int Steps), Signal> rendered = [];
    private readonly List<(Signal Sound, int At, float Force)> sounding = [];
    private readonly Echo echo;
    private int next;
    private int played;

    /// <param name="notes">In the order in which they are struck.</param>
    /// <param name="render">Renders one note; called in the order in which notes are first struck, which the result may depend on.</param>
    public Performance(IReadOnlyList<NoteOn> notes, Func<NoteOn, Signal> render, Echo echo)
    {
        (this.notes, this.render, this.echo) = (notes, render, echo);
        foreach (var note in notes)
            strikesLeft[(note.Frequency, note.Steps)] = strikesLeft.GetValueOrDefault((note.Frequency, note.Steps)) + 1;
    }

    /// <summary>Writes the frames that come next over <paramref name="frames"/>.</summary>
    public void Next(Span<Vector2> frames)
    {
        frames.Clear();
        var end = played + frames.Length;
        for (; next < notes.Count && notes[next].Stroke < end; next++)
            sounding.Add((Sound(notes[next]), notes[next].At, notes[next].Force));

        // The notes are added in the order in which they were struck, which keeps the sums the same as those of a whole rendering.
        var kept = 0;
        for (var note = 0; note < sounding.Count; note++)
        {
            var (sound, at, force) = sounding[note];
            var (from, to) = (Math.Max(at, played), Math.Min(at + sound.Frames.Length, end));
            for (var i = from; i < to; i++)
                frames[i - played] += sound.Frames[i - at] * new Vector2(force);
            if (at + sound.Frames.Length > end)
                sounding[kept++] = sounding[note];
        }

        sounding.RemoveRange(kept, sounding.Count - kept);
        echo.Run(frames);
        played = end;
    }

    private Signal Sound(NoteOn note)
    {
        var key = (note.Frequency, note.Steps);
        if (!rendered.TryGetValue(key, out var sound))
            rendered[key] = sound = render(note);
        if (--strikesLeft[key] == 0)
            rendered.Remove(key);
        return sound;
    }
}
