/*
 * Steps an iterator of waits on behalf of its owner. Resume runs it to its next wait and notes the
 * frame and the deadline, which IsDueThisFrame checks on later frames; waits of other kinds are
 * matched through WaitsFor. The iterator's end, Stop or an exception clears IsRunning, and nothing
 * sets it again.
 */
namespace Quelbrin.Platform.Time;

/// <summary>One run of a routine, and the wait that it stands in.</summary>
internal sealed class Routine(Component owner, IEnumerator<Wait> steps)
{
    /// <summary>
    /// Taken off each deadline, so that rounding in the summed frame times cannot make a wait that
    /// is exactly due end a frame late.
    /// </summary>
    private const double Slack = 1e-6;

    private Wait wait;
    private long waitingSince;
    private double deadline;

    public Component Owner => owner;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    public void Resume()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            waitingSince = GameTime.Frame;
            deadline = (wait.Kind == WaitKind.Seconds ? GameTime.Now : GameTime.UnscaledNow) + wait.Duration - Slack;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    public bool WaitsFor(WaitKind kind) => IsRunning && wait.Kind == kind;

    public bool IsDueThisFrame()
    {
        // A wait begun in this frame is not due before the next, even one of zero seconds.
        if (!IsRunning || waitingSince == GameTime.Frame)
            return false;
        try
        {
            return wait.Kind switch
            {
                WaitKind.Seconds => GameTime.Now >= deadline,
                WaitKind.RealSeconds => GameTime.UnscaledNow >= deadline,
                WaitKind.Condition => wait.Condition!(),
                _ => false,
            };
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Error($"A routine of {owner.GetType().Name} on {owner.Entity} failed", exception);
    }
}
