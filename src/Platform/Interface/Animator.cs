namespace Quelbrin.Platform.Interface;

/// <summary>Plays one of several named motions, each a function of its progress from 0 to 1. It runs on real time, so also in a pause.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, State> states = [];
    private State? playing;
    private float time;

    /// <summary>Played each time the animator is enabled.</summary>
    public string? FirstState { get; set; }

    /// <summary>The length in seconds of the state played last.</summary>
    public float Length { get; private set; }

    public bool IsPlaying => playing is not null;

    public Animator With(string name, float seconds, Action<float> pose, bool loops = false)
    {
        states[name] = new(seconds, pose, loops);
        return this;
    }

    /// <summary>Starts a state from its beginning and takes its first pose at once.</summary>
    public void Play(string name)
    {
        (playing, time) = (states[name], 0);
        Length = playing.Seconds;
        playing.Pose(0);
    }

    protected override void OnEnabled()
    {
        if (FirstState is not null)
            Play(FirstState);
    }

    protected override void OnAnimate()
    {
        if (playing is not { } state)
            return;
        time += GameTime.UnscaledDelta;
        if (state.Loops)
            time %= state.Seconds;
        else if (time >= state.Seconds)
            playing = null;
        state.Pose(playing is null ? 1 : time / state.Seconds);
    }

    private sealed record State(float Seconds, Action<float> Pose, bool Loops);
}
