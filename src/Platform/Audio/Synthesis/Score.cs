using System.Text.Json.Serialization;

namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>A piece of music in four-four time: tracks of instruments that play sections in the order of its form.</summary>
internal sealed class Score : SoundDefinition
{
    // The share of its length for which a note is held, which leaves a breath before the next.
    private const float Legato = 0.92f;

    /// <summary>In beats a minute.</summary>
    [JsonRequired]
    public float Tempo { get; set; }

    /// <summary>How late every second step falls, as a share of a step.</summary>
    public float Swing { get; set; }

    /// <summary>The notes of each chord by its name, bass first.</summary>
    [JsonRequired]
    public Dictionary<string, string> Chords { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, Track> Tracks { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, Section> Sections { get; set; } = [];

    /// <summary>The names of the sections in playing order.</summary>
    [JsonRequired]
    public string[] Form { get; set; } = [];

    /// <summary>The instruments that all scores share.</summary>
    [JsonIgnore]
    public Dictionary<string, Layer[]> Instruments { get; set; } = [];

    public override float Duration => (float)(Form.Sum(name => Sections[name].Bars) * Bar.Steps * StepSeconds);

    private double StepSeconds => 15.0 / Tempo;

    // A track is brought to its level before it is mixed, and its level is that of its loudest moment, so each track is played twice:
    // once to measure it, and again as it is mixed. Playing it again costs less than holding it.
    protected override IMix Mix(float seconds)
    {
        if (Sections.Values.SelectMany(section => section.Parts.Keys).FirstOrDefault(name => !Tracks.ContainsKey(name)) is { } stray)
            throw new FormatException($"there is a part for \"{stray}\", but no such track");

        var frames = Signal.ToFrames(seconds);
        var block = new Vector2[Block];
        var parts = new List<ScoreMix.Part>();
        foreach (var (name, track) in Tracks)
        {
            var notes = NotesOf(name, track);
            var (measured, loudness) = (Perform(track, notes), new Loudness());
            for (var at = 0; at < frames; at += Block)
            {
                var part = block.AsSpan(0, Math.Min(Block, frames - at));
                measured.Next(part);
                loudness.Follow(part);
            }

            parts.Add(new ScoreMix.Part(Perform(track, notes), loudness.GainFor(track.Level), Signal.Pan(track.Pan), track.Reverb));
        }

        return new ScoreMix(parts, new Reverb(Room), Block);
    }

    /// <summary>A fresh playing of a track: its notes are rendered anew, in the same order, so that each playing is the same.</summary>
    private Performance Perform(Track track, List<NoteOn> notes)
    {
        var layers = Instruments[track.Instrument];
        var renderer = new LayerRenderer();
        Signal Render(NoteOn note)
        {
            var held = (float)(note.Steps * StepSeconds * Legato);
            var sound = new Signal(layers.Max(layer => layer.At + layer.Length(held)));
            foreach (var layer in layers)
                renderer.Play(sound, layer, note.Frequency * Note.Ratio(track.Transpose), held);
            return sound;
        }

        return new Performance(notes, Render, new Echo(Signal.ToFrames((float)(3 * StepSeconds)), track.Echo));
    }

    private List<NoteOn> NotesOf(string name, Track track)
    {
        var notes = new List<NoteOn>();
        foreach (var (bar, stroke) in Strokes(name))
        {
            var start = ((bar * Bar.Steps) + stroke.Step + (stroke.Step % 2 * Swing)) * StepSeconds;
            foreach (var (index, frequency) in stroke.Frequencies.Index())
            {
                var at = Signal.ToFrames(start + (index * track.Strum));
                notes.Add(new NoteOn(Math.Min(Signal.ToFrames(start), at), Math.Max(0, at), frequency, stroke.Length, stroke.Force));
            }
        }

        return notes;
    }

    private string[] Part(Section section, string track) =>
        section.Parts.GetValueOrDefault(track) ?? (section.Like is null ? [] : Part(Sections[section.Like], track));

    private IEnumerable<(int Bar, Bar.Stroke Stroke)> Strokes(string track)
    {
        var firstBar = 0;
        foreach (var section in Form.Select(name => Sections[name]))
        {
            var bars = Part(section, track).SelectMany(line => line.Split('|')).ToArray();
            for (var bar = 0; bars.Length > 0 && bar < section.Bars; bar++)
            {
                foreach (var stroke in Bar.Read(bars[bar % bars.Length], step => Note.Frequencies(Chords[section.ChordAt(bar, step)])))
                    yield return (firstBar + bar, stroke);
            }

            firstBar += section.Bars;
        }
    }
}
