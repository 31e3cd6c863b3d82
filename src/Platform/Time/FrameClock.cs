namespace Quelbrin.Platform.Time;

/// <summary>Turns the host's frame times into scaled time and fixed steps.</summary>
internal sealed class FrameClock
{
    /// <summary>The most that scaled time catches up on after a long frame.</summary>
    private const float LongestFrame = 0.25f;

    // Frame times and steps are single precision: without some slack, a step that is exactly due can come a frame late.
    private const double Slack = 1e-7;

    private double owed;

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public float FixedStep { get; set; } = GameTime.DefaultFixedStep;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The number of the running fixed step, or of the last one.</summary>
    public long Step { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(owed / FixedStep, 0, 1);

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
    }

    /// <summary>Comes after the frame's input, so that a press that pauses the game stops this very frame.</summary>
    public void AdvanceScaledTime()
    {
        Delta = IsHeld ? 0 : Math.Min(UnscaledDelta, LongestFrame) * Scale;
        Now += Delta;
        owed += Delta;
    }

    /// <summary>Ends the running step and begins the next, if one is due.</summary>
    public bool NextStep()
    {
        InStep = !IsHeld && Scale > 0 && owed + Slack >= FixedStep;
        if (InStep)
        {
            owed -= FixedStep;
            Step++;
        }

        return InStep;
    }
}
