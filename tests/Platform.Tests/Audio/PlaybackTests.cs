/*
 * Checks sounds from their rendering and caching to the mixer's output. Without a connected bank,
 * time passes through host.Run and only IsPlaying is watched; with one, Listen pulls samples from
 * the mixer and the tests measure their peaks. The cache tests leave the mixer out and open banks
 * of their own over a temporary folder.
 */
namespace Quelbrin.Platform.Tests.Audio;

public sealed class PlaybackTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SampleBank bank = new(cacheFolder: null);

    public void Dispose() => host.Dispose();

    [Fact]
    public void With_no_device_a_source_plays_for_its_clips_length_not_counting_pauses_and_holds()
    {
        // Game time stands still throughout, so the source has to run on unscaled time to end at
        // all.
        GameTime.Scale = 0;
        var source = Play(Tone());
        host.Run(0.5f);
        source.Pause();
        host.Run(2);
        source.Resume();
        host.Engine.IsHeld = true;
        host.Run(2);
        host.Engine.IsHeld = false;

        // 0.5 + 0.45 = 0.95 of the one-second clip has played, and 0.1 more ends it; the two
        // seconds paused and the two held do not count.
        host.Run(0.45f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_held_sound_fades_without_a_click_and_goes_on_where_it_stood()
    {
        host.Engine.Mixer.Connect(bank);
        Play(Tone());
        var heard = Listen(0.5f);
        host.Engine.IsHeld = true;
        var held = Listen(3);
        host.Engine.IsHeld = false;

        // The fade may take the first 2,000 samples, about 20 milliseconds in stereo; after that
        // the hold must be silent.
        Assert.Equal(0, Peak(held[2000..]));
        float[] all = [.. heard, .. held, .. Listen(0.3f)];
        // Channels alternate, so a step of two compares neighbours on the same channel. A click
        // where the hold begins or ends would show as a large jump.
        Assert.InRange(all.Zip(all.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
        // Without the hold 0.9 seconds have been heard by the end of this piece, so the tone still
        // sounds; 0.15 more takes it past its one second.
        Assert.True(Peak(Listen(0.1f)) > 0.1f);
        Listen(0.15f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public void A_loop_follows_its_volume_ducks_under_a_jingle_and_ends_with_its_entity()
    {
        host.Engine.Mixer.Connect(bank);
        var source = Play(Tone(), loop: true);
        // Only the last 4,800 samples, 0.05 seconds, are measured, so that a change of volume has
        // time to settle.
        float Settled(float seconds) => Peak(Listen(seconds)[^4800..]);
        // Far longer than the clip's one second, so a sound at the end proves the loop.
        var full = Settled(2.5f);
        source.Volume = 0.5f;
        Assert.Equal(full / 2, Settled(1), 0.01f);

        // The jingle itself is muted, so what is measured is the loop alone, ducked under it.
        Play(Tone("\"ducksLoops\": true,")).Mute = true;
        // At 0.8 seconds the one-second jingle still runs, and the loop must be below a quarter of
        // its halved volume but not silent. It is back at half well after the jingle ends.
        Assert.InRange(Settled(0.8f), 0.01f, full / 8);
        Assert.Equal(full / 2, Settled(2.2f), 0.01f);

        source.Entity.SetActive(false);
        Assert.Equal(0, Settled(0.2f));
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_below_full_scale()
    {
        host.Engine.Mixer.Connect(bank);
        for (var i = 0; i < 30; i++)
            Play(Tone());
        // Thirty equal tones would add up far beyond 1, so the mixer has to hold the sum down
        // while staying loud.
        Assert.InRange(Peak(Listen(0.5f)), 0.7f, 0.98f);
    }

    [Fact]
    public async Task The_cache_serves_a_second_run_unless_its_file_is_damaged_or_the_recipe_has_changed()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Each load uses a new bank, so samples can be reused only through the folder.
        async Task<short[]> Load(SoundClip clip) => ((HeldSamples)await new SampleBank(folder.FullName).SamplesOf(clip)).Samples;
        var samples = await Load(Tone());
        var path = folder.GetFiles().Single().FullName;
        // The old date is a marker: it survives the next load only if the file is read and not
        // written again.
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);
        Assert.Equal(samples, await Load(Tone()));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(path));

        var bytes = File.ReadAllBytes(path);
        // One flipped byte must be noticed; otherwise the samples read back would differ from the
        // rendered ones.
        bytes[5000] ^= 0xFF;
        File.WriteAllBytes(path, bytes);
        Assert.Equal(samples, await Load(Tone()));
        // The clip keeps its name but gains an echo, so a cache that went by the name alone would
        // return the old samples.
        Assert.NotEqual(samples, await Load(Tone("\"echo\": 0.5,")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_long_loop_streams_from_its_file_sample_for_sample_across_its_seam_and_a_damaged_short_or_missing_file_is_rendered_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        var clip = new SoundClip("rain", """{ "seconds": 10.5, "loop": true, "layers": [{ "wave": "noise", "bandPass": 900, "sustain": 1 }] }""");
        short[] rendered = [.. clip.Render()];
        // 120,000 samples are 60,000 stereo frames, the same number that Stream reads past the
        // end, so the reading crosses the seam.
        short[] twice = [.. rendered, .. rendered[..120_000]];
        var path = Path.Combine(folder.FullName, "rain.samples");

        async Task<short[]> Stream(SampleBank bank)
        {
            Assert.IsType<CachedFile>(await bank.SamplesOf(clip));
            return Read(await bank.ReaderFor(clip), frames: (rendered.Length / 2) + 60_000);
        }

        Assert.Equal(twice, await Stream(new SampleBank(folder.FullName)));

        var bytes = File.ReadAllBytes(path);
        bytes[^5000] ^= 0xFF;
        File.WriteAllBytes(path, bytes);
        var bank = new SampleBank(folder.FullName);
        Assert.Equal(twice, await Stream(bank));
        Assert.NotEqual(bytes, File.ReadAllBytes(path));

        // Cut short by a start that ended while it wrote, still in whole frames.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^40_000]);
        Assert.Equal(twice, await Stream(new SampleBank(folder.FullName)));
        // The file is whole again: 32 bytes ahead of the samples, and two bytes for each.
        Assert.Equal(32 + (2L * rendered.Length), new FileInfo(path).Length);

        File.Delete(path);
        // This bank has already served the clip, so it must notice by itself that the file has
        // gone.
        Assert.Equal(twice, Read(await bank.ReaderFor(clip), frames: (rendered.Length / 2) + 60_000));
        Assert.True(File.Exists(path));
        folder.Delete(recursive: true);
    }

    /// <summary>Reads frames in order as a voice does, waiting whenever the stream has not yet caught up.</summary>
    private static short[] Read(IFrameReader reader, int frames)
    {
        var samples = new short[2 * frames];
        for (var index = 0; index < frames; index++)
        {
            var frame = Vector2.Zero;
            // A stream that never delivers a frame fails the test after ten seconds instead of
            // hanging it.
            Assert.True(SpinWait.SpinUntil(() => reader.TryRead(index, out frame), TimeSpan.FromSeconds(10)));
            (samples[2 * index], samples[(2 * index) + 1]) = ((short)frame.X, (short)frame.Y);
            reader.Release(index);
        }

        reader.Close();
        return samples;
    }

    /// <summary>
    /// The extra text goes in front of "seconds", so it has to end with a comma.
    /// </summary>
    private static SoundClip Tone(string extra = "") =>
        new("tone", $$"""{ {{extra}} "seconds": 1, "layers": [{ "pitch": 220, "sustain": 1 }] }""");

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private AudioSource Play(SoundClip clip, bool loop = false)
    {
        // Waits for the samples, so that rendering time does not blur the timings that the tests
        // measure.
        bank.SamplesOf(clip).Wait();
        var source = new Entity().Spawn().Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>Pulls from the mixer in small pieces, as a device does.</summary>
    private float[] Listen(float seconds)
    {
        const int Piece = 960;
        // A piece is a hundredth of a second, so 0.5 seconds make 50 pieces, or 48,000 samples.
        // Rounding keeps a product just under a whole number from losing a piece.
        var samples = new float[(int)MathF.Round(seconds * 100) * Piece];
        for (var at = 0; at < samples.Length; at += Piece)
            host.Engine.Mixer.Read(samples.AsSpan(at, Piece));
        return samples;
    }
}
