/*
 * Checks how an Animator turns clips, fades, layers, parameters and events into the pose of a body
 * with one arm. Each test hands it a controller, moves time by hand with Advance, and reads the
 * arm's transform, the state that is playing or the letters that the listener gathered. The pause
 * test lets the host run the frames instead, since it is about the scale of time.
 */
namespace Hexwarden.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly GameHost host = new();
    readonly SceneObject body = new("Body");
    readonly Transform arm;
    readonly Animator animator;
    readonly Listener listener;

    public AnimatorTests()
    {
        arm = body.AddChild("Arm", new(0, 2, 0)).Transform;
        animator = body.Add<Animator>();
        listener = body.Add<Listener>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With a single key, the clip keeps the arm at x for the whole of its one second.
    /// </summary>
    static AnimationClip Holding(string name, float x) => new AnimationClip(name, 1).Move("Arm", (0, new(x, 0, 0)));

    [Fact]
    public void An_interrupted_fade_goes_on_from_the_pose_it_had_reached()
    {
        animator.Controller = AnimationController.Of(Holding("A", 0), Holding("B", 8), Holding("C", 0));
        animator.FadeTo("B", 1);
        // Halfway from 0 to 8 the arm is at 4. The fade to C must set out from there, so an
        // advance of no time leaves it at 4. C lasts 1 s, so a share of 0.5 is over after another
        // 0.5 s.
        animator.Advance(0.5f);
        Assert.Equal(4, arm.LocalPosition.X, 3);

        animator.FadeToOverShare("C", 0.5f);
        animator.Advance(0);
        Assert.Equal(4, arm.LocalPosition.X, 3);
        animator.Advance(0.5f);
        Assert.Equal(0, arm.LocalPosition.X, 3);
        Assert.False(animator.Playing().IsFading);
    }

    [Fact]
    public void The_pose_is_rewritten_every_frame_but_only_where_a_clip_reaches()
    {
        animator.Controller = AnimationController.Of(Holding("A", 1)).State("Empty", null);
        animator.Advance(0.1f);
        arm.LocalPosition += Vector3.One;
        arm.LocalScale = new(3);
        // The clip writes the position again, which undoes the added one, but has no scale track,
        // so the scale of 3 stays.
        animator.Advance(0.1f);
        Assert.Equal((Vector3.UnitX, new Vector3(3)), (arm.LocalPosition, arm.LocalScale));

        // A new controller must not mistake the last one's pose for the rest pose.
        animator.Controller = animator.Controller.WithOverrides([]);
        // This state has no clip, so the arm falls back to the rest position that the constructor
        // gave it.
        animator.Play("Empty");
        animator.Advance(0.1f);
        Assert.Equal(new Vector3(0, 2, 0), arm.LocalPosition);
    }

    [Theory]
    [InlineData(true, 1, "BSEBSEB")]
    [InlineData(true, 18, "BSEBSEB")]
    [InlineData(false, 1, "BSE")]
    [InlineData(false, 18, "BSE")]
    public void Events_come_once_and_in_order_however_long_the_frames(bool loops, int frames, string heard)
    {
        // The events are added out of order on purpose. In 2.25 s a looping clip plays two whole
        // turns and passes only Begin of the third, whether in one frame or in 18 of 0.125 s.
        animator.Controller = AnimationController.Of(new AnimationClip("A", 1) { Loops = loops }.Event(0.9f, "End").Event(0, "Begin").Event(0.5f, "Step"));
        animator.Advance(0);
        for (int i = 0; i < frames; i++)
            animator.Advance(2.25f / frames);
        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void A_state_that_has_been_left_raises_no_more_events_and_a_fade_to_it_starts_it_again()
    {
        // Leave starts a fade of 1 s at 0.2 s. The End at 0.3 s falls within the same advance and
        // the one at 0.6 s within the next, while A is still fading out, and neither may be heard.
        animator.Controller = AnimationController.Of(new AnimationClip("A", 1).Event(0.1f, "Step").Event(0.2f, "Leave").Event(0.3f, "End").Event(0.6f, "End"), Holding("B", 0));
        animator.Advance(0.5f);
        animator.Advance(0.3f);
        Assert.Equal("S", listener.Heard);

        animator.FadeTo("B", 0.1f);
        Assert.Equal(0, animator.Playing().Progress);
    }

    [Fact]
    public void A_trigger_is_used_once_and_the_overridden_state_plays_out_at_its_parameters_speed()
    {
        var fire = Holding("Fire", 1);
        animator.Controller = AnimationController.Of(Holding("Idle", 0)).State(fire, speedParameter: "Rate")
            .Transition(null, "Fire", 0, Condition.Trigger("Fire"), Condition.Is("Index", 2)).AtEnd("Fire", "Idle", 0)
            .WithOverrides([(fire, Holding("Other", 5))]);
        // The controller knows no such trigger, and setting it must do no harm.
        animator.SetTrigger("Nobody's");
        animator.SetTrigger("Fire");
        animator.Advance(0.25f);
        Assert.Equal("Idle", animator.Playing().Name);

        // The trigger set earlier is still waiting, as its transition also needs Index to be 2.
        animator.SetInteger("Index", 2);
        // At double speed the 1 s clip ends after 0.5 s, so the third advance finds Idle again. At
        // normal speed Fire would still be playing.
        animator.SetFloat("Rate", 2);
        animator.Advance(0.25f);
        animator.Advance(0.25f);
        Assert.Equal(5, arm.LocalPosition.X);
        animator.Advance(0.25f);
        Assert.Equal("Idle", animator.Playing().Name);
    }

    [Fact]
    public void A_blend_mixes_by_nearness_and_a_higher_layer_overrides_only_its_own_tracks()
    {
        animator.Controller = new AnimationController().BlendState("Walk", "X", "Z", (Holding("Left", 0), -Vector2.UnitX), (Holding("Right", 4), Vector2.UnitX))
            .AddLayer().State(new AnimationClip("Swell", 1).Scale("Arm", (0, new(2))));
        // X and Z are unset, so the blend stands midway between 0 and 4.
        animator.Advance(0.1f);
        Assert.Equal((2, 2), (arm.LocalPosition.X, arm.LocalScale.X));
        animator.SetFloat("X", 1);
        animator.Advance(0.1f);
        Assert.Equal(4, arm.LocalPosition.X, 2);
    }

    [Fact]
    public void Root_motion_adds_up_over_loops_in_the_direction_the_body_has_turned_to()
    {
        animator.AppliesRootMotion = true;
        animator.Controller = AnimationController.Of(new AnimationClip("Corner", 1)
        {
            Loops = true,
            RootPosition = new([0, 1], [Vector3.Zero, new(0, 0, 3)]),
            RootRotation = new([0, 1], [Quaternion.Identity, Rotation.Euler(0, 90, 0)]),
        });
        // The steps add up to two turns of the clip, and the second step crosses the seam between
        // them. The first turn moves 3 along Z and turns 90 degrees, so the second moves 3 along X
        // and ends at 180.
        foreach (float step in new[] { 0.3f, 1.2f, 0.5f })
            animator.Advance(step);
        Assert.True(Vector3.Distance(new(3, 0, 3), body.Transform.Position) < 0.001f);
        Assert.Equal(180, body.Transform.EulerAngles.Y, 1);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_real_time_animator_plays_through_a_pause(bool realTime, float reached)
    {
        animator.UsesRealTime = realTime;
        animator.Controller = AnimationController.Of(new AnimationClip("In", 0.2f).Parameter("Alpha", Curve.Linear((0, 0), (0.2f, 1))));
        Time.Scale = 0;
        host.Run(0.5f);
        Assert.Equal(reached, animator.GetFloat("Alpha"));
    }

    /// <summary>
    /// Sits beside the animator, which calls the method that an event names. Leave starts a fade
    /// from within the very advance that raised it.
    /// </summary>
    sealed class Listener : Component
    {
        public string Heard = "";

        void Begin() => Heard += "B";

        void Step() => Heard += "S";

        void End() => Heard += "E";

        void Leave() => Require<Animator>().FadeTo("B", 1);
    }
}
