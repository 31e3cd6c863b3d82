/*
 * Renders sounds and measures their samples, with no stored recordings to compare against. Listed
 * clips are checked for length, loudness, peak and ends, while the pitch and bad-score tests go
 * through OneBar, which wraps one bar in a minimal score. The block test deserializes its score
 * directly so that it can set the block size before rendering. Rendered samples are 16-bit, left
 * and right in turn.
 */
using System.Text.Json;
using Quelbrin.Platform.Audio.Synthesis;

namespace Quelbrin.Platform.Tests.Audio;

public class SoundContentTests
{
    public static TheoryData<string> Clips => [.. SoundClip.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_audible_never_clips_and_has_no_click_at_its_ends(string name)
    {
        var clip = SoundClip.Named(name);
        // Even indexes are the left channel. Dividing by 32768 maps samples to -1 to 1, so a
        // clipped one would be about 1, beyond the 0.92 allowed below.
        float[] left = [.. clip.Render().Where((_, index) => index % 2 == 0).Select(sample => sample / 32768f)];

        Assert.Equal(clip.Duration, (float)left.Length / Mixer.SampleRate, 0.001f);
        Assert.InRange(Level(left), 0.02f, 0.25f);
        Assert.InRange(left.Max(Math.Abs), 0.1f, 0.92f);
        // A clip played once must start and end near silence, or it would click. The return skips
        // the seam checks, which suit only loops.
        if (!clip.IsLoop)
        {
            Assert.InRange(Math.Abs(left[0]), 0, 0.01f);
            Assert.InRange(Level(left[^3000..]), 0, 0.01f);
            return;
        }

        // The step across the seam is no sharper than the steps just before it, and the sound does not drop out there.
        var sharpest = left[^500..^1].Zip(left[^499..], (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, sharpest);
        Assert.InRange(Level([.. left[^2400..], .. left[..2400]]) / Level(left), 0.5f, 2);
    }

    /// <summary>
    /// A bare number picks a chord note, counted from zero, and an apostrophe raises it an octave:
    /// in C3 C4 E4 G4, 2 is E4 at 329.63 Hz, so 2' is 659.26 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4", "flute", 440)]
    [InlineData("Bb3", "guitar", 233.08f)]
    [InlineData("2'", "guitar", 659.26f)]
    [InlineData("0", "round-bass", 130.81f)]
    public void Instruments_play_in_tune(string tone, string instrument, float hertz)
    {
        var samples = OneBar($"{tone}:16", instrument).Render();
        // Correlates the first second of the left channel with a turning pointer. The sum is long
        // only where the sound keeps step with that frequency.
        double Strength(double frequency) => Enumerable.Range(0, Mixer.SampleRate)
            .Select(i => Complex.FromPolarCoordinates(samples[2 * i], Math.Tau * frequency * i / Mixer.SampleRate))
            .Aggregate(Complex.Add)
            .Magnitude;

        // Tries a semitone either way in tenths, and the middle must win. For A4 the next try up
        // is about 442.5 Hz.
        Assert.Equal(0, Enumerable.Range(-10, 21).MaxBy(tenths => Strength(hertz * Math.Pow(2, tenths / 120.0))));
    }

    [Theory]
    [InlineData("C4:4 D4 E4", "flute", "has 12 steps")]
    [InlineData("X... X... X...", "kick", "has 12 steps")]
    [InlineData("H4:16", "flute", "\"H4\" is not a note")]
    [InlineData("C4:16", "kazoo", "kazoo")]
    public void A_slip_in_a_score_is_reported_with_its_file(string bar, string instrument, string complaint)
    {
        // OneBar runs before Assert.Throws is entered, so only a fault raised by Render counts.
        var fault = Assert.Throws<InvalidDataException>(OneBar(bar, instrument).Render);
        Assert.StartsWith("audio/test.json", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void A_score_sounds_the_same_however_it_is_cut_into_blocks()
    {
        // Strummed, echoed and held notes, a noise drum, and notes that come back after a gap, so that blocks end inside all of them.
        const string Text = """
            {
              "tempo": 150, "swing": 0.2, "loop": true, "room": 1.1,
              "form": ["a", "b", "a"],
              "chords": { "C": "C3 C4 E4 G4", "F": "F2 A3 C4 F4" },
              "tracks": {
                "keys": { "instrument": "guitar", "strum": 0.03, "echo": 0.4, "reverb": 0.3, "pan": -0.3 },
                "pad": { "instrument": "strings", "level": -4, "reverb": 0.5 },
                "drum": { "instrument": "snare", "level": -2, "pan": 0.4 }
              },
              "sections": {
                "a": { "chords": "C|F", "parts": { "keys": ["*:4 -:2 *:2 0:8"], "pad": ["*:16"], "drum": ["X..o ..x. X... .ox."] } },
                "b": { "chords": "F", "parts": { "keys": ["1:3 2:3 0':10"] } }
              }
            }
            """;
        short[] Rendered(int block)
        {
            var score = JsonSerializer.Deserialize(Text, SoundJson.Default.Score)!;
            score.Instruments = JsonSerializer.Deserialize(ContentFiles.Read("audio/instruments.json"), SoundJson.Default.Instruments)!;
            score.Block = block;
            return score.Render();
        }

        var whole = Rendered(Mixer.SampleRate * 20);
        Assert.Equal(whole, Rendered(4096));
        // 997 shares no factor with 4096, so the two renders are cut at different places.
        Assert.Equal(whole, Rendered(997));
    }

    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static SoundClip OneBar(string bar, string instrument) => new("test", $$"""
        {
          "tempo": 120, "form": ["only"], "chords": { "C": "C3 C4 E4 G4" },
          "tracks": { "solo": { "instrument": "{{instrument}}" } },
          "sections": { "only": { "chords": "C", "parts": { "solo": ["{{bar}}"] } } }
        }
        """);
}
