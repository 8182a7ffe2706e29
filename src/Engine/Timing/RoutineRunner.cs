/*
 * Holds unfinished routines and resumes them in the order they were added.
 */
namespace Boltwick.Engine.Timing;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Resume(null);
        if (routine.IsRunning) routines.Add(routine);
    }

    public void Resume(Phase phase)
    {
        // The count is fixed first, so routines added meanwhile wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
