namespace Quelbrin.Platform.Time;

/// <summary>The running engine's clocks, in seconds.</summary>
public static class GameTime
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>How fast scaled time runs: 1 normally, 0 in a pause.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The scaled time that one fixed step covers.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The scaled length of this frame; within a fixed step, of that step.</summary>
    public static float Delta => Clock.InStep ? Clock.FixedStep : Clock.Delta;

    /// <summary>The real length of this frame, however long it was.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static double Now => Clock.Now;

    public static double UnscaledNow => Clock.UnscaledNow;

    public static long Frame => Clock.Frame;

    private static FrameClock Clock => Engine.Current.Clock;
}
