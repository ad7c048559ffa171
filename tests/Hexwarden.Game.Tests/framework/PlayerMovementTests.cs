/*
 * Drives the player with simulated keys and checks walking, slopes, steps, walls, jumps, dashes,
 * falls and crouching. Apart from the first test, which uses a real arena, each builds a Course
 * with just the blocks it needs, holds keys for a set time and measures position, speed or
 * activity state. The player starts near the origin facing positive Z, so W raises Z and D raises
 * X. Many limits are ranges because movement depends on frame and physics steps.
 */
using Gunframe;

namespace Hexwarden.Game.Tests;

public class PlayerMovementTests
{
    [Fact]
    public void The_player_stands_on_the_first_arenas_start_point_and_walks_off_the_way_it_faces()
    {
        using var game = TestGame.InArena();
        var player = GameManager.Instance!.CurrentPlayer!;
        var start = World.Instance.GetStartPoint(0)!.Transform;
        game.Run(1);
        Assert.True(player.IsGrounded.Val);
        Assert.InRange(Vector3.Distance(start.Position, player.Transform.Position), 0, 0.5f);

        game.Hold(Key.W, 0.5f);
        // Progress is measured along the start point's own forward direction, so walking the wrong
        // way would fail even over the right distance.
        Assert.InRange(Vector3.Dot(player.Transform.Position - start.Position, start.Forward), 2, 4);
    }

    [Fact]
    public void A_new_players_stride_grows_from_nothing_to_its_full_length()
    {
        using var course = new Course();
        List<float> steps = [];
        course.Player.MoveCycleEnded.AddListener(() => steps.Add(course.Position.Z));
        course.Game.Hold(Key.W, 2.5f);

        // Strides that end before the player has moved are skipped. The first real one must be
        // short, while the last two end a full 2.4 metres apart.
        Assert.InRange(steps.Find(z => z > 0.01f), 0.01f, 1);
        Assert.Equal(2.4f, steps[^1] - steps[^2], 0.15f);
    }

    /// <summary>
    /// The top speed is 7 forwards and sideways but 6.2 backwards. Two keys together do not add up:
    /// 4.95 on each axis is still 7 along the diagonal.
    /// </summary>
    [Theory]
    [InlineData(0, 7, Key.W)]
    [InlineData(-7, 0, Key.A)]
    [InlineData(0, -6.2f, Key.S)]
    [InlineData(4.95f, 4.95f, Key.W, Key.D)]
    public void Keys_walk_at_top_speed_and_letting_go_stops(float x, float z, params Key[] keys)
    {
        using var course = new Course();
        Array.ForEach(keys, course.Input.Press);
        course.Game.Run(1);
        Assert.InRange(Vector3.Distance(new(x, 0, z), course.Player.Velocity.Val), 0, 0.1f);
        Assert.True(course.Player.Walk.Active);

        Array.ForEach(keys, course.Input.Release);
        course.Game.Run(0.6f);
        Assert.InRange(course.Player.Velocity.Val.Length(), 0, 0.05f);
        Assert.False(course.Player.Walk.Active);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void Only_gentle_ramps_are_climbed_and_the_feet_stay_on_them_coming_down(float degrees, bool climbs)
    {
        using var course = new Course(() => Course.Block(new(0, 0, 4), new(6, 0.1f, 30), new(-degrees, 0, 0)));
        course.Game.Hold(Key.W, 2);
        Assert.Equal(climbs, course.Position.Y > 2);

        // The player comes to rest before turning back, so leftover upward speed cannot lift the
        // feet off the ramp.
        course.Game.Run(0.5f);
        course.Input.Press(Key.S);
        // The probe gives 1 for any airborne moment, so a peak of 0 means that contact was kept
        // all the way down.
        Assert.Equal(0, course.Peak(2.5f, () => course.Player.IsGrounded.Val ? 0 : 1));
        Assert.InRange(course.Position.Y, -0.05f, 0.1f);
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.7f, false)]
    public void A_step_is_climbed_only_if_it_is_low(float height, bool climbs)
    {
        // The block is centred at half its height, which puts its top exactly at the given height,
        // and its front edge is at Z 3. Getting past 6 therefore means having climbed it.
        using var course = new Course(() => Course.Block(new(0, height / 2, 13), new(6, height, 20)));
        course.Game.Hold(Key.W, 1.5f);
        Assert.Equal(climbs, course.Position.Z > 6);
        Assert.Equal(climbs ? height : 0, course.Position.Y, 0.06f);
    }

    [Fact]
    public void A_thin_wall_is_slid_along_and_cannot_be_dashed_through()
    {
        // At 15 frames per second a walking player covers about 0.47 metres a frame, far more than
        // the wall's 0.1, so a check of end positions alone could skip the wall.
        using var course = new Course(() => Course.Block(new(0, 2, 2), new(60, 4, 0.1f)), framesPerSecond: 15);
        course.Input.Press(Key.D);
        course.Game.Hold(Key.W, 2);
        // Sliding keeps the sideways part of the diagonal speed: about 4.95 for 2 seconds is
        // nearly 10 metres.
        Assert.InRange(course.Position.X, 8, 11);

        // Hold has let go of W by now, so it is pressed again to aim the dash at the wall.
        course.Input.Press(Key.W);
        course.Game.Hold(Key.LeftShift, 1);
        Assert.InRange(course.Position.Z, 1.4f, 1.6f);
    }

    /// <summary>
    /// The same height has to come out at low and high frame rates.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_jump_is_about_1_3_metres_and_the_view_dips_on_landing(float framesPerSecond)
    {
        using var course = new Course(framesPerSecond: framesPerSecond);
        float floor = course.Position.Y;
        course.Game.Tap(Key.Space);
        Assert.InRange(course.Peak(0.5f, () => course.Position.Y - floor), 1.22f, 1.4f);

        course.Game.RunUntil(() => !course.Player.Jump.Active, 1);
        // The dip is a downward offset, so its sign is turned to let Peak find the lowest point.
        Assert.InRange(course.Peak(0.4f, () => -course.Eye.LocalPosition.Y), 0.04f, 0.2f);
    }

    /// <summary>
    /// The double jump skill adds one jump in the air. The other skill grants one more after each
    /// enemy hit, so all four presses count, but neither the skill nor the hits do anything alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 1)]
    [InlineData(1, 0, false, 2)]
    [InlineData(0, 1, false, 1)]
    [InlineData(0, 1, true, 4)]
    [InlineData(0, 0, true, 1)]
    public void Jumps_in_the_air_take_a_skill(int doubleJump, int airHitJump, bool hitsEnemies, int expectedJumps)
    {
        using var course = new Course();
        (Course.Skills.m_DoubleJump, Course.Skills.m_DoubleJumpWhenHeadShot) = (doubleJump, airHitJump);
        int jumps = 0;
        course.Player.Jump.AddStartListener(() => jumps++);

        for (int press = 0; press < 4; press++)
        {
            course.Game.Hold(Key.Space, 0.1f);
            if (hitsEnemies)
                course.Player.ShotEnemyInAir.SetAndForceUpdate(true);
        }

        Assert.Equal(expectedJumps, jumps);
    }

    [Fact]
    public void No_jump_starts_at_the_arenas_height_limit()
    {
        // The block's top is at 10.1. The player lands and settles there first, so being in the
        // air is not what prevents the jump.
        using var course = new Course(() => Course.Block(new(10, 5, 0), new(4, 10.2f, 4)));
        course.Player.Place(new(10, 10.3f, 0), Quaternion.Identity);
        course.Game.Run(1);
        course.Game.Tap(Key.Space);
        Assert.False(course.Player.Jump.Active);
    }

    [Fact]
    public void A_low_roof_knocks_a_jump_back_down()
    {
        // The roof's underside is at 2.2, too low for a jump of 1.3 metres. Being grounded again
        // within a quarter of a second shows that the upward speed was cut off.
        using var course = new Course(() => Course.Block(new(0, 2.7f, 0), new(6, 1, 6)));
        course.Game.Hold(Key.Space, 0.25f);
        Assert.True(course.Player.IsGrounded.Val);
        Assert.False(course.Player.Jump.Active);
    }

    /// <summary>
    /// The skill is a percentage off the two seconds: 25 leaves 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(25, 1.5f)]
    public void A_dash_carries_a_few_metres_and_must_cool_down(int skill, float coolDown)
    {
        using var course = new Course();
        Course.Skills.m_DashCoolDown = skill;
        float started = Time.Now;
        course.Game.Hold(Key.LeftShift, 0.5f);
        // This second press falls within the cooldown. The range below fits a single dash, so it
        // must have been ignored.
        course.Game.Hold(Key.LeftShift, 0.5f);
        Assert.InRange(course.Position.Z, 4, 5.5f);
        // One second has passed, so the share is 1 / 2 without the skill and 1 / 1.5, about 0.67,
        // with it.
        Assert.Equal(1 / coolDown, course.Player.DashCooldownPerc.Val, 0.05f);

        // The dash stays active until its cooldown is over, not just while the player is being
        // carried.
        course.Game.RunUntil(() => !course.Player.Dash.Active);
        Assert.Equal(coolDown, Time.Now - started, 0.05f);
        Assert.Equal(1, course.Player.DashCooldownPerc.Val);
    }

    [Fact]
    public void Walking_off_the_edge_falls_smoothly_and_ends_alive_at_the_start_point()
    {
        using var course = new Course();
        course.Player.Place(new(0, 0.05f, Course.HalfWidth - 2), Quaternion.Identity);
        course.Game.Run(0.2f);
        course.Input.Press(Key.W);
        course.Game.RunUntil(() => !course.Player.IsGrounded.Val, 2);
        // Just after leaving the edge the player must still be near floor height and falling
        // slowly, with no sudden drop.
        Assert.InRange(course.Position.Y, -0.35f, 0.1f);
        Assert.InRange(course.Player.Velocity.Val.Y, -1, 0);

        // W is released so that the player does not walk away from the start point once put back
        // there.
        course.Input.Release(Key.W);
        course.Game.RunUntil(() => course.Player.IsGrounded.Val, 3);
        Assert.InRange(course.Position.Length(), 0, 1);
        Assert.InRange(course.Player.Health.Val, 70, 100);
    }

    [Fact]
    public void Running_jumping_and_dashing_about_allocate_nothing()
    {
        using var course = new Course();
        course.Input.Press(Key.W);
        // Warm-up laps let code be compiled and buffers grow first, so that the measured laps show
        // only steady running.
        Laps(12);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Laps(6);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);

        void Laps(int count)
        {
            for (int lap = 0; lap < count; lap++)
            {
                course.Input.MoveMouse(new(1000, 0));
                // Turning at the start of each lap changes the direction of the run.
                course.Game.Hold(Key.LeftShift, 1.5f);
                course.Game.Hold(Key.Space, 1);
            }
        }
    }

    [Fact]
    public void A_crouched_player_stands_up_only_with_head_room()
    {
        // The roof's underside is at 1.5 and it covers Z 2 to 6: enough for a crouched player but
        // not a standing one.
        using var course = new Course(() => Course.Block(new(0, 2, 4), new(6, 1, 4)));
        Assert.True(course.Player.Crouch.TryStart());
        course.Game.Hold(Key.W, 1.1f);
        Assert.InRange(course.Eye.Position.Y, 0.8f, 1.2f);
        course.Game.Tap(Key.Space);
        Assert.True(course.Player.Crouch.Active);

        // This walk leads out from under the roof. Space then only ends the crouch and must not
        // also start a jump.
        course.Game.Hold(Key.W, 1.5f);
        course.Game.Tap(Key.Space);
        Assert.False(course.Player.Crouch.Active);
        Assert.False(course.Player.Jump.Active);
    }

    [Fact]
    public void Walking_pausing_swimming_climbing_and_sliding_start_only_by_force()
    {
        using var course = new Course();
        var player = course.Player;
        foreach (var activity in (Activity[])[player.Walk, player.Pause, player.Swimming, player.OnLadder, player.Sliding])
        {
            Assert.False(activity.TryStart());
            activity.ForceStart();
            Assert.True(activity.Active);
            // Each activity is ended before the next is tried, so one cannot influence another.
            activity.ForceStop();
        }
    }
}
