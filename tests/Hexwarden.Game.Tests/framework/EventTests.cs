/*
 * Pins down the small building blocks that carry state and messages: values with listeners,
 * attempts and activities with approvers, and singletons. The tests call them directly and count
 * what listeners hear. A TestGame lives around each case to hold scene objects and to collect log
 * lines.
 */
using Gunframe;

namespace Hexwarden.Game.Tests;

public sealed class EventTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_value_tells_of_real_changes_to_what_its_filter_kept()
    {
        var value = new Value<float>(1);
        List<float> heard = [];
        value.AddChangeListener(heard.Add);
        value.SetFilter((previous, next) => next < 0 ? previous : next);

        // Setting 1 changes nothing, 2 is heard, and -5 is filtered back to 2 and so is silent.
        // The first NaN is heard but the second counts as equal to it, which the == operator would
        // deny.
        foreach (float next in (float[])[1, 2, -5, float.NaN, float.NaN])
            value.Set(next);
        value.SetAndDontUpdate(3);
        // The value is already 3 after the silent set, so only the forced update can put 3 in the
        // list.
        value.SetAndForceUpdate(3);
        Assert.Equal([2, float.NaN, 3], heard);
    }

    [Fact]
    public void A_destroyed_component_in_a_value_counts_as_none()
    {
        var target = new SceneObject("Target").Add<TriggerHitbox>();
        var value = new Value<TriggerHitbox?>(target);
        value.AddChangeListener(_ => Assert.Fail("Nothing changed."));
        target.Object.DestroyNow();
        Assert.False(value.Is(target));
        // The value still refers to the destroyed target, but going from that to null must not
        // count as a change.
        value.Set(null);
    }

    [Fact]
    public void Only_an_attempt_without_arguments_succeeds_with_no_tryer()
    {
        Assert.True(new Attempt().Try());
        Assert.False(new Attempt<int>().Try(5));
        Assert.False(new Attempt<int, int>().Try(5, 6));
    }

    [Fact]
    public void An_activity_needs_every_approver_and_restarts_only_when_asked_to()
    {
        var activity = new Activity();
        int starts = 0;
        activity.AddStartListener(() => starts++);
        Assert.False(activity.TryStart());
        Assert.Contains(game.LogLines, line => line.Contains("has no tryer"));

        TryerDelegate yes = () => true, no = () => false;
        // Calling a combined delegate plainly returns only the last result, here true. The refusal
        // therefore shows that each approver is asked in turn.
        activity.SetStartTryer(no + yes);
        Assert.False(activity.TryStart());

        activity.SetStartTryer(yes + yes);
        Assert.Equal((true, false, true), (activity.TryStart(), activity.TryStart(), activity.TryStart(bypassState: true)));
        // Forcing an activity that is already active raises no start event, so the count stays at
        // the first start and the bypassing one.
        activity.ForceStart();
        Assert.Equal(2, starts);
        Assert.False(activity.TryStop());
    }

    [Fact]
    public void The_games_singleton_makes_a_missing_manager_and_the_frameworks_does_not()
    {
        Assert.Null(WorldManager.Instance);
        var made = VisualAmbianceManager.Instance;
        Assert.Equal("(singleton) VisualAmbianceManager", made.Object.Name);
        Assert.Same(made, VisualAmbianceManager.Instance);

        made.Object.DestroyNow();
        // This is asked before Instance is read again, because that read creates a replacement.
        Assert.True(VisualAmbianceManager.IsDestroy());
        Assert.NotSame(made, VisualAmbianceManager.Instance);
    }
}
