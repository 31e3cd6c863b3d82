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

    protected override Signal Mix(float seconds)
    {
        if (Sections.Values.SelectMany(section => section.Parts.Keys).FirstOrDefault(name => !Tracks.ContainsKey(name)) is { } stray)
            throw new FormatException($"there is a part for \"{stray}\", but no such track");

        var (mix, send, played) = (new Signal(seconds), new Signal(seconds), new Signal(seconds));
        foreach (var (name, track) in Tracks)
        {
            Array.Clear(played.Frames);
            Perform(name, track, played);
            played.Echo((float)(3 * StepSeconds), track.Echo);
            played.ScaleToLoudness(track.Level);
            mix.Add(played, 0, Signal.Pan(track.Pan));
            send.Add(played, 0, new Vector2(track.Reverb));
        }

        mix.Add(Reverb.Of(send, Room), 0, Vector2.One);
        return mix;
    }

    private void Perform(string name, Track track, Signal target)
    {
        var layers = Instruments[track.Instrument];
        var renderer = new LayerRenderer();
        var notes = new Dictionary<(float Frequency, int Length), Signal>();
        foreach (var (bar, stroke) in Strokes(name))
        {
            var start = ((bar * Bar.Steps) + stroke.Step + (stroke.Step % 2 * Swing)) * StepSeconds;
            foreach (var (index, frequency) in stroke.Frequencies.Index())
            {
                if (!notes.TryGetValue((frequency, stroke.Length), out var note))
                {
                    var held = (float)(stroke.Length * StepSeconds * Legato);
                    notes[(frequency, stroke.Length)] = note = new Signal(layers.Max(layer => layer.At + layer.Length(held)));
                    foreach (var layer in layers)
                        renderer.Play(note, layer, frequency * Note.Ratio(track.Transpose), held);
                }

                target.Add(note, start + (index * track.Strum), new Vector2(stroke.Force));
            }
        }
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
