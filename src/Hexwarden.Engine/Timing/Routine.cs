/*
 * Steps an iterator of waits and remembers when it may go on. The scheduler asks IsDue and then
 * calls Resume, which runs to the next yield and records that wait. The owner's RoutineCount goes
 * up on construction and down once on stopping, so it equals the owner's running routines.
 */
namespace Hexwarden.Engine;

/// <summary>Steps that a component spreads over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (Owner, this.steps) = (owner, steps);
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.RoutineCount--;
    }

    internal bool IsDue(Clock clock, bool endOfFrame)
    {
        // A wait for the end of the frame is due only in that pass, and other waits only outside
        // it.
        if (endOfFrame || wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame && wait.Kind == WaitKind.EndOfFrame;
        return clock.Frame > waitingSinceFrame && wait.Kind switch
        {
            WaitKind.GameTime => clock.Now >= due,
            WaitKind.RealTime => clock.RealNow >= due,
            _ => true,
        };
    }

    internal void Resume(Clock clock)
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
            return;
        }
        wait = steps.Current;
        waitingSinceFrame = clock.Frame;
        // Counted from the moment of resuming: Seconds(1) yielded at 5.03 is due at 6.03.
        due = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
    }
}
