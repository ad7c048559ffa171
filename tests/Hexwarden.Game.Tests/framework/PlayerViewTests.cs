/*
 * Steers a test course with scripted mouse, key and blast input and checks what the player's view,
 * lens and hearing do. Each test builds its own Course, changes input or the world through it and
 * runs frames before reading the view. The hearing volume after a blast is read before the next
 * step, so it must change at once. Values that sway from frame to frame are measured with
 * Course.Peak instead of at a single moment.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class PlayerViewTests
{
    /// <summary>
    /// Looking up is negative pitch, so a large upward movement stops at -88. The sine of 88
    /// degrees is about 0.9994, hence the bound of 0.99 on the look direction's Y.
    /// </summary>
    [Fact]
    public void The_mouse_turns_the_view_within_its_pitch_limits_and_not_while_time_stands_still()
    {
        using var course = new Course();
        course.Input.MoveMouse(new(100, 5000));
        course.Game.Step();
        var angles = course.Player.Camera.LookAngles;
        Assert.Equal(-88, angles.X);
        Assert.InRange(angles.Y, 8, 16);
        Assert.True(course.Player.LookDirection.Val.Y > 0.99f);

        Time.Scale = 0;
        course.Input.MoveMouse(new(300, -300));
        course.Game.Step();
        Assert.Equal(angles, course.Player.Camera.LookAngles);
    }

    /// <summary>
    /// Whole turns come off before the limit applies: 370 less 360 is 10 and needs no limiting,
    /// while 100 is held at 88.
    /// </summary>
    [Theory]
    [InlineData(100, 88)]
    [InlineData(-100, -88)]
    [InlineData(370, 10)]
    [InlineData(-370, -10)]
    public void A_kick_past_the_pitch_limits_is_held_next_frame_and_one_a_whole_turn_over_comes_round(float kick, float held)
    {
        using var course = new Course();
        course.Player.Camera.MoveCamera(kick - course.Player.Camera.LookAngles.X, 0);
        course.Game.Step();
        Assert.Equal(held, course.Player.Camera.LookAngles.X, 0.01f);
    }

    [Fact]
    public void Placing_the_player_keeps_the_start_points_facing()
    {
        using var course = new Course();
        World.Instance.GetStartPoint(0)!.Transform.SetPose(new(5, 0, 5), Rotation.Euler(0, 90, 0));
        World.Instance.SetPlayerPosition(0);
        course.Game.Run(0.3f);
        Assert.InRange(Vector3.Distance(new(5, 0, 5), course.Position), 0, 0.1f);
        Assert.InRange(Vector3.Angle(Vector3.Right, course.Eye.Forward), 0, 1);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("wheel")]
    [InlineData("screen")]
    public void Fire_let_go_while_input_is_blocked_still_stops_the_gun_once(string blocker)
    {
        using var course = new Course();
        List<string> calls = [];
        // The tryers record calls in place of a weapon. The first frame of a press passes held as
        // false and the next as true, so two steps give press, then hold.
        course.Player.UseItem.SetTryer((held, _) => Record(held ? "hold" : "press"));
        course.Player.StopUseItem.SetTryer(_ => Record("stop"));

        course.Input.Press(Key.MouseLeft);
        course.Game.Step();
        course.Game.Step();
        Block(true);
        course.Input.Release(Key.MouseLeft);
        course.Game.Hold(Key.W, 0.2f);
        Block(false);
        course.Game.Run(0.2f);

        Assert.Equal(["press", "hold", "stop"], calls);
        Assert.Equal(0, course.Position.Z, 0.01f);

        bool Record(string call)
        {
            calls.Add(call);
            return true;
        }

        void Block(bool blocked)
        {
            if (blocker == "screen")
                Input.GameplayBlocked = blocked;
            else if (blocker == "wheel")
                course.Player.ViewLocked.Set(blocked);
            else if (blocked)
                course.Player.Pause.ForceStart();
            else
                course.Player.Pause.ForceStop();
        }
    }

    [Fact]
    public void Walking_bobs_the_view_gently_and_standing_does_not()
    {
        using var course = new Course();
        course.Input.Press(Key.W);
        course.Game.Run(1);
        // The peak of the height plus the peak of its negative is the whole travel between top and
        // bottom: 0.02 above and 0.02 below count as 0.04.
        float travel = course.Peak(1, () => course.Eye.LocalPosition.Y) + course.Peak(1, () => -course.Eye.LocalPosition.Y);
        Assert.InRange(travel, 0.025f, 0.07f);
        Assert.InRange(course.Peak(1, () => Rotation.Angle(Quaternion.Identity, course.Eye.LocalRotation)), 0.05f, 0.5f);

        course.Input.Release(Key.W);
        course.Game.Run(2);
        Assert.InRange(course.Eye.LocalPosition.Length(), 0, 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void A_strafe_leans_the_same_way_whatever_the_heading(float yaw)
    {
        using var course = new Course();
        course.Player.Camera.Face(yaw);
        course.Input.Press(Key.D);
        course.Game.Run(1.5f);
        // DeltaAngle turns an Euler angle such as 359 into -1, so a small negative lean can be
        // compared with a range.
        Assert.InRange(Maths.DeltaAngle(0, course.Eye.LocalEulerAngles.Z), -1.5f, -0.3f);
    }

    /// <summary>
    /// Distance 10 equals the radius, so the edge itself already counts as outside.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(10, false)]
    public void A_blast_shakes_the_view_and_dulls_the_ears_only_within_its_radius(float distance, bool felt)
    {
        using var course = new Course();
        ShakeManager.ShakeEvent.Send(new(new(distance, 0, 0), Radius: 10, Scale: 1, ShakeType.Explosion));
        Assert.Equal(felt, Audio.Volume < 0.6f);
        Assert.InRange(course.Peak(0.5f, () => Rotation.Angle(Quaternion.Identity, course.Eye.LocalRotation)), felt ? 0.5f : 0, felt ? 4 : 0.1f);

        course.Game.Run(2);
        Assert.Equal(1, Audio.Volume);
    }

    [Fact]
    public void Each_blast_sets_how_dull_the_ears_are_and_one_beyond_its_radius_clears_them_with_an_unheard_ring()
    {
        using var course = new Course();
        var speakers = Speakers.Plug(course.Game.Host);
        var decrease = course.Player.Get<PlayerAudio>()!.m_PlayerVitalsAudio.EarRingVolumeDecrease;
        // The newest blast replaces the volume instead of adding to the loss: the one at 20
        // restores 1, and the one at 5 dulls less than the one at 0 before it. Half the radius
        // still costs three quarters of the decrease.
        foreach (var (distance, volume, rung) in new[] { (0f, 1 - decrease, 1), (20f, 1, 0), (0f, 1 - decrease, 1), (5f, 1 - decrease * 0.75f, 1) })
        {
            var heard = speakers.TimesStarted(PlayerSounds.EarRing);
            ShakeManager.ShakeEvent.Send(new(new(distance, 0, 0), Radius: 10, Scale: 1, ShakeType.Explosion));
            Assert.Equal(volume, Audio.Volume, 0.001f);
            course.Game.Step();
            Assert.Equal((distance, rung), (distance, speakers.TimesStarted(PlayerSounds.EarRing) - heard));
        }
    }

    [Fact]
    public void The_view_is_95_degrees_wide()
    {
        using var course = new Course();
        var camera = Camera.Main!;
        // FieldOfView is the vertical angle, so the width comes from the tangent of its half times
        // the aspect. At 16:9, 95 degrees of width is about 63 of height.
        Assert.Equal(95, 2 * MathF.Atan(MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) * camera.Aspect) * Maths.RadToDeg, 0.1f);
    }

    [Fact]
    public void A_scene_opens_with_the_lens_it_was_built_with_and_eases_to_the_players_width()
    {
        var files = new MemoryFileSystem();
        files.WriteAndFlush("data/preferences.json", """{ "FOV": 120 }"""u8);
        LensLog? log = null;
        using var course = new Course(() => log = new SceneObject("Lens log").Add<LensLog>(), files: files);
        var camera = Camera.Main!;
        // The saved 120 is a width, hence the 60 for its half. At 16:9 the height works out at
        // about 88.5 degrees.
        float built = new Camera().FieldOfView, wide = 2 * MathF.Atan(MathF.Tan(60 * Maths.DegToRad) / camera.Aspect) * Maths.RadToDeg;

        // The lens eases at 90 degrees a second.
        Assert.InRange(log!.Seen[0], built, built + 2);
        // Each angle is paired with the next. The lens may not swing back, and at 60 frames a
        // second its speed gives steps of 1.5, just under the bound.
        Assert.All(log.Seen.Zip(log.Seen.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1.6f));
        Assert.Equal(wide, camera.FieldOfView, 0.01f);
    }

    sealed class LensLog : Component
    {
        public readonly List<float> Seen = [];

        protected override void OnLateUpdate() => Seen.Add(Camera.Main!.FieldOfView);
    }
}
