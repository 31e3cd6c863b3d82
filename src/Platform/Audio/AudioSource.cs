namespace Quelbrin.Platform.Audio;

/// <summary>
/// Plays a clip. Its state follows the engine's unscaled time rather than the device, so the game behaves the same with no sound at all.
/// It stops when it is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private SoundClip? playing;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. It applies at once to the clip that is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoice();
        }
    } = 1;

    /// <summary>Silences the source while it plays on.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    public bool IsPlaying => playing is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>The seconds played since the last <see cref="Play"/>, or since the loop last came round.</summary>
    public float Time { get; private set; }

    private float AudibleVolume => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        playing = Clip;
        voice = Engine.Current.Mixer.Start(Clip, AudibleVolume, Loop);
    }

    /// <summary>Plays a clip once at this source's volume, over whatever it is playing. Nothing stops or pauses it but a hold.</summary>
    public void PlayOneShot(SoundClip clip) => Engine.Current.Mixer.Start(clip, AudibleVolume, loop: false);

    public void Stop()
    {
        voice?.IsStopped = true;
        LetGo();
    }

    public void Pause()
    {
        IsPaused = playing is not null;
        UpdateVoice();
    }

    public void Resume()
    {
        IsPaused = false;
        UpdateVoice();
    }

    protected override void OnFrame()
    {
        if (playing is null || IsPaused || Engine.Current.Mixer.IsHeld)
            return;

        Time += GameTime.UnscaledDelta;
        if (Loop)
            Time %= playing.Duration;
        else if (Time >= playing.Duration)
            LetGo();
    }

    protected override void OnDisabled() => Stop();

    // The device lags a little behind the engine, so a voice whose time is up is left to ring out by itself.
    private void LetGo() => (voice, playing, IsPaused, Time) = (null, null, false, 0);

    private void UpdateVoice()
    {
        if (voice is not null)
            (voice.Volume, voice.Loop, voice.IsPaused) = (AudibleVolume, Loop, IsPaused);
    }
}
