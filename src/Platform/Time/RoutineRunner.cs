/*
 * Start lists a routine and runs it to its first wait at once; ResumeTimed then moves on those
 * whose time or condition has come, and Resume those waiting for a given kind.
 */
namespace Quelbrin.Platform.Time;

/// <summary>Resumes the running routines in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    internal RoutineHandle Start(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.Entity.IsActive || owner.IsDestroyed)
            return default;
        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        routine.Resume();
        return new(routine);
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void ResumeTimed()
    {
        // The count is taken first, as a routine started during the pass is appended and has
        // already run to its first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDueThisFrame())
                routines[i].Resume();
        }

        // Stopping only clears a flag; removal waits until here, so that indexes hold during the
        // loop.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Resume(WaitKind kind)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsFor(kind))
                routines[i].Resume();
        }
    }
}
