/*
 * Start runs a routine to its first wait at once and lists it only if it is still running. In a
 * step ResumeDue comes before ResumeAtEndOfFrame, so an end-of-frame wait begun in the first ends
 * in the second. Only the second shortens the list.
 */
namespace Mergerie.Engine.Routines;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        // Stopping one whose owner is inactive keeps it from seeming to run once the owner is
        // active again.
        if (routine.IsRunning)
            routines.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    internal void ResumeDue()
    {
        // The count is taken first, so routines started during the pass are not resumed by it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].WaitsForEndOfFrame)
                routines[i].ResumeIfDue();
        }
    }

    internal void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
