/*
 * Resumes routines in the order they were started; the count is fixed before the loop, so one
 * started meanwhile takes only its first step.
 */
namespace Engine;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(atEndOfFrame: false, isFirstStep: true);
    }

    public void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(atEndOfFrame);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
