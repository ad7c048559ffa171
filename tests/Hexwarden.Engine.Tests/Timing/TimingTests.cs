/*
 * Steps a GameHost through simulated time and counts what reaches one Counter component: physics
 * steps, delayed calls and the ends of routines. The host and the counter are made anew for each
 * case, host first, so the scene object is created while a host is alive. The tests change the
 * time scale, hide the object or destroy it, then compare all the outcomes in one tuple.
 */
namespace Hexwarden.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    readonly GameHost host = new();
    readonly Counter counter = new SceneObject("Counter").Add<Counter>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Physics runs 50 steps a second, hence 100 in two seconds at any ordinary frame rate. At 5
    /// frames a second each frame would owe 10 steps, but the 10 frames bring only 50, so a frame
    /// is capped at 5.
    /// </summary>
    [Theory]
    [InlineData(20, 100)]
    [InlineData(50, 100)]
    [InlineData(144, 100)]
    [InlineData(5, 50)]
    public void Two_seconds_hold_the_same_physics_steps_unless_frames_pass_the_cap(float framesPerSecond, int steps)
    {
        host.Run(2, framesPerSecond);

        Assert.Equal(steps, counter.Steps);
    }

    [Fact]
    public void Stopped_time_holds_physics_calls_and_game_waits_but_not_real_waits()
    {
        var game = counter.StartRoutine(Waiting(Wait.Seconds(0.1f)));
        var real = counter.StartRoutine(Waiting(Wait.RealSeconds(0.1f)));
        counter.CallAfter(0.1f, counter.Count);
        Time.Scale = 0;
        // A full second passes, ten times the real wait of 0.1, while scaled time stands still.
        host.Run(1);

        Assert.Equal((true, false, 0, 0), (game.IsRunning, real.IsRunning, counter.Calls, counter.Steps));
    }

    [Fact]
    public void Hiding_ends_routines_but_not_delayed_calls_which_can_be_cancelled_by_method()
    {
        var routine = counter.StartRoutine(Waiting(Wait.Seconds(5)));
        counter.CallAfter(0.1f, counter.Count);
        counter.CallAfter(0.1f, counter.Object.DestroyNow);
        // This names the method anew, giving another delegate that is equal to the scheduled one.
        // If the match failed, the object would be destroyed and the last value below would be
        // false.
        counter.CancelCalls(counter.Object.DestroyNow);
        counter.Object.SetActive(false);
        host.Run(1);

        Assert.Equal((false, 1, true), (routine.IsRunning, counter.Calls, counter.IsAlive()));
    }

    [Fact]
    public void A_chain_of_calls_without_delay_runs_out_before_the_frame_destroys_their_object()
    {
        counter.CallAfter(0, () => counter.CallAfter(0, () => counter.CallAfter(0, counter.Count)));
        counter.Object.Destroy();
        // One frame has to run all three nested calls and only then carry out the destruction
        // asked for before it.
        host.Step(0.01f);

        Assert.Equal((1, false), (counter.Calls, counter.IsAlive()));
    }

    static IEnumerator<Wait> Waiting(Wait wait)
    {
        yield return wait;
    }

    sealed class Counter : Component
    {
        public int Steps { get; private set; }
        public int Calls { get; private set; }

        public void Count() => Calls++;

        protected override void OnPhysicsStep() => Steps++;
    }
}
