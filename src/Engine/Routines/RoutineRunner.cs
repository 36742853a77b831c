/*
 * Starts routines and resumes those still running, after a fixed step or after a frame. Start runs
 * the first step at once and lists the routine only if it goes on.
 */
namespace Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> body)
    {
        // Without a body the routine counts as ended, so nothing runs and nothing is listed.
        var routine = new Routine(owner, owner.Object.IsAwake ? body : null);
        routine.Resume(owner.Object.Boot.Clock, force: true);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void ResumeAfterFixedStep()
    {
        Clock clock = Boot.Current.Clock;
        // The count is taken beforehand, so routines started by these steps wait for a later call.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { WaitsForFixedStep: true, IsRunning: true } routine)
                routine.Resume(clock, force: true);
        }
    }

    public void ResumeAfterFrame(SceneObject? only)
    {
        Clock clock = Boot.Current.Clock;
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            Routine routine = _routines[i];
            if (routine.IsRunning && (only == null || routine.Owner.Transform.IsWithin(only.Transform)))
                routine.Resume(clock, force: false);
        }
        // Ended routines leave only after the loop, which keeps its indices valid.
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
