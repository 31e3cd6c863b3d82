namespace Quelbrin.Platform.Audio.Synthesis;

/// <summary>Turns layers into sound.</summary>
internal sealed class LayerRenderer
{
    // Curves, filters and envelopes are worked out once for this many samples.
    private const int Block = 16;

    private readonly Noise noise = new();

    /// <summary>Adds every strike of a layer to <paramref name="target"/>.</summary>
    /// <param name="target">The sound being built.</param>
    /// <param name="layer">What to play.</param>
    /// <param name="frequency">The note that the layer's pitch multiplies, or 1 where its pitch is in hertz.</param>
    /// <param name="held">For how many seconds a sustaining layer is held.</param>
    public void Play(Signal target, Layer layer, float frequency, float held)
    {
        var notes = layer.Notes is null ? [frequency] : Note.Frequencies(layer.Notes);
        var (time, gain) = (0f, layer.Gain);
        for (var i = 0; i < notes.Length * layer.Repeat; i++)
        {
            var chance = layer.Scatter > 0 ? new Vector3(noise.Next(), noise.Next(), noise.Next()) : Vector3.Zero;
            var strike = Strike(layer, notes[i % notes.Length] * Note.Ratio(chance.X * layer.Scatter), held);
            strike.ScaleToPeak(gain);
            target.Add(strike, layer.At + time, Signal.Pan(Math.Clamp(layer.Pan + (chance.Y * 0.6f), -1, 1)));
            time += layer.Every.At(time) * (1 + (chance.Z * 0.4f));
            gain *= layer.Fade;
        }
    }

    private Signal Strike(Layer layer, float frequency, float held)
    {
        var strike = new Signal(layer.Length(held));
        for (var voice = 0; voice < layer.Voices; voice++)
        {
            var side = layer.Voices == 1 ? 0 : (2f * voice / (layer.Voices - 1)) - 1;

            // The voices start nearly in phase: spread evenly, they would cancel the very start of the note.
            var oscillator = new Oscillator(layer.Wave, noise, voice * 0.06f);
            AddVoice(strike.Frames, layer, oscillator, frequency * Note.Ratio(side * layer.Detune / 2), Signal.Pan(side * 0.7f));
        }

        strike.ScaleToPeak(1);
        Shape(strike.Frames, layer, held);
        return strike;
    }

    private static void AddVoice(Vector2[] frames, Layer layer, Oscillator oscillator, float frequency, Vector2 pan)
    {
        Filter low = default, band = default, high = default;
        float step = 0, fmDepth = 0, vibratoPhase = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = (float)i / Mixer.SampleRate;
                vibratoPhase += Turn(layer.Vibrato, time);
                var bend = Note.Ratio(MathF.Sin(vibratoPhase) * layer.VibratoDepth.At(time));
                step = Math.Min(0.49f, frequency * layer.Pitch.At(time) * bend / Mixer.SampleRate);
                fmDepth = layer.FmDepth?.At(time) ?? 0;
                if (layer.LowPass is not null)
                    low.Tune(layer.LowPass.At(time), layer.Resonance);
                if (layer.BandPass is not null)
                    band.Tune(layer.BandPass.At(time), layer.Resonance);
                if (layer.HighPass is not null)
                    high.Tune(layer.HighPass.At(time), 0.7f);
            }

            var sample = oscillator.Next(step, layer.FmRatio, fmDepth);
            if (layer.LowPass is not null)
                sample = low.Run(sample).Low;
            if (layer.BandPass is not null)
                sample = band.Run(sample).Band;
            if (layer.HighPass is not null)
                sample = high.Run(sample).High;
            frames[i] += pan * sample;
        }
    }

    // Drive comes after the envelope, so that a sound is roughest where it is loudest and its tail stays clean.
    private static void Shape(Vector2[] frames, Layer layer, float held)
    {
        float level = 0, slope = 0, tremoloPhase = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = (float)(i + Block) / Mixer.SampleRate;
                tremoloPhase += Turn(layer.Tremolo, time);
                var tremolo = 1 - (layer.TremoloDepth * (1 - MathF.Cos(tremoloPhase)) / 2);
                slope = ((layer.Envelope(time, held) * tremolo) - level) / Block;
            }

            var frame = frames[i] * level;
            frames[i] = layer.Drive > 0 ? new Vector2(MathF.Tanh(frame.X * layer.Drive), MathF.Tanh(frame.Y * layer.Drive)) : frame;
            level += slope;
        }
    }

    private static float Turn(Curve? rate, float time) => rate is null ? 0 : MathF.Tau * rate.At(time) * Block / Mixer.SampleRate;
}
