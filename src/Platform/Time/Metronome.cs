namespace Quelbrin.Platform.Time;

/// <summary>
/// Times a routine's series of waits from its start. A plain wait ends on a frame and loses the rest of it, so a series of short ones
/// would run slower on a slower screen.
/// </summary>
public struct Metronome()
{
    private double due = GameTime.Now;

    /// <summary>Waits until <paramref name="seconds"/> of scaled time after the previous wait was due.</summary>
    public Wait After(float seconds)
    {
        due += seconds;
        return Wait.Seconds((float)(due - GameTime.Now));
    }
}
