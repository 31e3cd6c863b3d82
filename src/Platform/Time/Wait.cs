namespace Quelbrin.Platform.Time;

/// <summary>What a routine yields to say when it goes on. No wait but the end of the frame, or a step, ends in the frame it began in.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => new(WaitKind.RealSeconds);

    /// <summary>Until the next fixed step has moved the bodies and reported its contacts.</summary>
    public static Wait Step => new(WaitKind.Step);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Scaled time: a pause holds it and slow motion stretches it.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(RoutineHandle routine) => Until(() => !routine.IsRunning);
}
