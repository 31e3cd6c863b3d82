namespace Quelbrin.Platform.Time;

/// <summary>Names one run of a routine. The default handle, and one whose routine has ended, stop nothing.</summary>
public readonly struct RoutineHandle
{
    private readonly Routine? routine;

    internal RoutineHandle(Routine routine) => this.routine = routine;

    public bool IsRunning => routine is { IsRunning: true };

    public void Stop() => routine?.Stop();
}
