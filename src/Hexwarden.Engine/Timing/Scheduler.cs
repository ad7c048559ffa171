/*
 * Keeps routines and delayed calls in two lists and runs what the clock says is due. Code that
 * runs here may start or cancel others, so the loops go by index and entries are only stopped or
 * blanked meanwhile. Each run sweeps out the dead entries after its loop.
 */
namespace Hexwarden.Engine;

/// <summary>Runs the routines and delayed calls of a host's components, each kind in the order it was asked for.</summary>
sealed class Scheduler(Clock clock)
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActive || owner.IsDestroyed)
        {
            // Takes back the count that the constructor added; the caller still gets a routine,
            // already ended.
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that StopRoutines called from within that step finds
        // it.
        routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        for (var i = 0; owner.RoutineCount > 0 && i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void RunRoutines(bool endOfFrame)
    {
        // The count is fixed first: a routine started in this loop has already had its first step
        // and must not get another in the same end-of-frame pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Owner.IsDestroyed)
                routine.Stop();
            else if (routine.IsRunning && routine.IsDue(clock, endOfFrame))
                routine.Resume(clock);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Call(Component owner, Action call, float delay, float interval) => calls.Add(new(owner, call, clock.Now + delay, interval));

    public void CancelCalls(Component owner, Action? call)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Matches(owner, call))
                calls[i] = default;
        }
    }

    /// <summary>Runs the calls that are due, but not those that they ask for in turn, and tells whether there were any.</summary>
    public bool RunCalls()
    {
        var ranAny = false;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.Owner.IsAlive() || call.Due > clock.Now)
                continue;
            // Rescheduled before it runs, so that a call can cancel itself. The next time counts
            // from the last due time, not from now: due at 2.0 with interval 0.5 but run at 2.1,
            // it is next due at 2.5.
            calls[i] = call.Interval > 0f ? call with { Due = call.Due + call.Interval } : default;
            ranAny = true;
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, call.Owner);
            }
        }
        calls.RemoveAll(static call => !call.Owner.IsAlive());
        return ranAny;
    }

    readonly record struct DelayedCall(Component? Owner, Action Action, double Due, float Interval)
    {
        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || action == Action);
    }
}
