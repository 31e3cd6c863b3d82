namespace Quelbrin.Platform.Skeletons;

/// <summary>
/// A cut-out figure that plays one animation at a time. Every event is raised once and in order however long the frame was,
/// and an animation that has been replaced raises nothing more.
/// </summary>
public sealed partial class Skeleton(Skin skin) : Renderer
{
    public const float UsualMix = 0.08f;

    private readonly Posture mixedFrom = new(skin);
    private float mixTime;
    private float mixDuration;
    private int nextEvent;
    private bool isFinished;

    // Counts the changes of animation, so that a listener's change is noticed even when it plays the same one again.
    private int plays;

    public event Action<string>? EventRaised;

    /// <summary>Raised at the end of the animation, after its last event; for a loop, at the end of every round.</summary>
    public event Action? Completed;

    /// <summary>Raised with an animation's name when it is told to play.</summary>
    public event Action<string>? Started;

    public Rig Rig => skin.Rig;

    public Posture Posture { get; } = new(skin);

    /// <summary>The animation last played. One that has ended holds its last pose.</summary>
    public SkeletonAnimation? Current { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Seconds into the current animation.</summary>
    public float Time { get; private set; }

    /// <summary>As <see cref="Time"/>, but it goes on growing across loops and past the end.</summary>
    public float TrackTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Keeps the skeleton moving while the game's time is slowed or stopped.</summary>
    public bool UseUnscaledTime { get; set; }

    internal List<BoneHandle> Handles { get; } = [];

    internal float Delta => UseUnscaledTime ? GameTime.UnscaledDelta : GameTime.Delta;

    public void Play(string animation, bool loop = false, float mix = UsualMix) => Play(Rig.Animation(animation), loop, mix);

    /// <summary>Starts an animation from its beginning. Its events at time 0 come with the skeleton's next update.</summary>
    /// <param name="mix">Seconds over which the present pose gives way to it.</param>
    public void Play(SkeletonAnimation animation, bool loop = false, float mix = UsualMix)
    {
        mixedFrom.CopyFrom(Posture);
        (mixTime, mixDuration) = (0, Current is null ? 0 : mix);
        (Current, IsLooping, Time, nextEvent, isFinished) = (animation, loop, 0, 0, false);
        plays++;
        TrackTime = 0;
        Pose();
        Log.Guard(Started, animation.Name);
    }

    /// <summary>Stops where it is, raising nothing more.</summary>
    public void Clear()
    {
        Current = null;
        plays++;
    }

    /// <summary>Where a bone is in the world.</summary>
    public Vector2 BonePosition(string bone) => Entity.ToWorld(Posture.Matrix(bone).Translation);

    protected override void OnStart() => skin.Preload();

    protected override void OnAnimate()
    {
        var seconds = Delta;
        mixTime += seconds * TimeScale;
        TrackTime += seconds * TimeScale;
        Advance(seconds * TimeScale);
        Pose();
        AnimateLooks(seconds);
    }

    private void Advance(float seconds)
    {
        if (Current is not { } animation || isFinished)
            return;

        var play = plays;
        var reached = Time + seconds;
        while (true)
        {
            while (nextEvent < animation.Events.Count && animation.Events[nextEvent].Time <= reached)
            {
                // A listener sees the pose of its event, not that of the frame before or after.
                (Time, var name) = animation.Events[nextEvent++];
                Pose();
                Log.Guard(EventRaised, name);
                if (play != plays)
                    return;
            }

            Time = Math.Min(reached, animation.Duration);
            if (reached < animation.Duration)
                return;

            isFinished = !IsLooping;
            Log.Guard(Completed);
            if (play != plays || isFinished)
                return;
            (reached, nextEvent) = (reached - animation.Duration, 0);
        }
    }

    private void Pose()
    {
        if (Current is not null)
        {
            Posture.Sample(Current, Time);
            if (mixTime < mixDuration)
                Posture.MixFrom(mixedFrom, 1 - MathF.Pow(1 - mixTime / mixDuration, 2));
        }

        foreach (var handle in Handles)
            handle.Drive(Posture);
        Posture.Solve();
        foreach (var handle in Handles)
            handle.Follow(Posture);
    }
}
