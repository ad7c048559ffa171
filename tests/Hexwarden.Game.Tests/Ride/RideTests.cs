/*
 * Plays the helicopter ride at 30 frames a second, once from end to end and otherwise up to a
 * moment that a test interrupts. Time scale, picture settings and the sound pause are shared
 * beyond the helicopter, so several tests check that they return to normal after the ride, the
 * spider or the pause menu has changed them. Tests that look past the end of the scene take their
 * references first, because the helicopter can no longer be found by then. The remaining tests
 * check the gun's choice of target and the rocking of the body against worked-out values.
 */
using Hexwarden.Content;
using Heli = HelicopterBehaviour.States;

namespace Hexwarden.Game.Tests;

public sealed class RideTests : IDisposable
{
    readonly TestGame game = TestGame.InScene(RideScene.BuildIndex);

    public RideTests() => game.FramesPerSecond = 30;

    /// <summary>
    /// Searches the scene on each use, so it gives null once the ride is unloaded despite the
    /// non-null type. Keep the result in a local when it is needed for longer.
    /// </summary>
    static HelicopterBehaviour Helicopter => Scenes.Find<HelicopterBehaviour>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ride_plays_from_its_opening_to_the_campaign_and_pays_nothing()
    {
        var (helicopter, gun) = (Helicopter, Scenes.Find<AIWeaponController>()!);
        // Taken before the shooting starts, to show later that dozens of kills added nothing to
        // the profile.
        var cells = SaveManager.Instance.saveData.m_Profile.energyCells;
        game.Run(1);
        Assert.Equal("Opening camera", Camera.Main!.Object.Name);
        var opening = Camera.Main!.Require<PostProcessingScriptable>();
        Assert.True(opening.Enabled);
        // The opening ends when the main camera becomes one with a PassengerView; the opening
        // camera's effects must be off by then.
        game.RunUntil(() => Camera.Main!.Get<PassengerView>() is not null, 10);
        Assert.False(opening.Enabled);

        game.RunUntil(() => Scenes.FindAll<Pawn>().Length >= 100);
        game.RunUntil(() => helicopter.m_Damaged);
        // The scale falling below 0.6 marks the slow motion, by which time the pawns and pickups
        // must have been cleared away.
        game.RunUntil(() => Time.Scale < 0.6f);
        Assert.True(gun.Kills > 40, $"The gun killed {gun.Kills}.");
        Assert.Empty(Scenes.FindAll<Pawn>());
        Assert.Empty(Scenes.FindAll<Gunframe.Pickup>());
        Assert.Equal(cells, SaveManager.Instance.saveData.m_Profile.energyCells);

        game.RunUntil(() => helicopter.IsInState(Heli.Kill));
        Assert.Equal(1, Time.Scale);
        game.RunUntil(() => helicopter.IsInState(Heli.Destroyed), 6);
        // Held in a local because it is read again after the next level has loaded, when the
        // brightness must have gone from 0 back to 1.
        var picture = helicopter.m_PP!.m_PPSettings!;
        Assert.Equal(0, picture.m_fBrightness);

        game.Run(1.5f);
        game.Await(() => World.Existing?.m_GameplayManager is not null);
        Assert.Equal(1, picture.m_fBrightness);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_the_strike_or_the_fall_leaves_time_picture_and_sound_as_they_were(bool falling)
    {
        // Fetched now, since the checks at the end run after the helicopter has gone.
        var stack = Helicopter.m_PP!;
        game.Run(9);
        // Waking the spider by hand brings on the strike without playing the whole ride up to it.
        Scenes.Find<ArachnidBossBehaviour>(includeInactive: true)!.Object.SetActive(true);
        game.RunUntil(() => falling ? stack.m_MotionBlurAmt < -2 : Time.Scale < 0.6f);

        game.Tap(Key.Escape);
        game.Run(0.5f);
        // The pause puts the scale at 0 on top of whatever the strike had set, so leaving has to
        // end at 1 and not at the slowed value.
        Assert.Equal(0, Time.Scale);
        game.Click("MAIN MENU");
        game.Await(() => Scenes.Find<HelicopterBehaviour>() is null);
        game.Run(0.2f);
        Assert.Equal((1, 1, 0, false), (Time.Scale, stack.m_PPSettings!.m_fBrightness, stack.m_MotionBlurAmt, Audio.Paused));
    }

    [Fact]
    public void A_spider_destroyed_in_its_slow_motion_gives_time_back()
    {
        var spider = Scenes.Find<ArachnidBossBehaviour>(includeInactive: true)!.Object;
        spider.SetActive(true);
        // The spider is destroyed while time is still slowed, so it never gets to end the slow
        // motion in the ordinary way.
        game.RunUntil(() => Time.Scale < 0.6f);
        spider.Destroy();
        game.Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_gun_takes_the_nearest_in_its_arc_and_range_and_stops_once_it_is_dead()
    {
        var gun = Scenes.Find<AIWeaponController>()!;
        var spawner = World.Instance.GetZombieSpawner(0);
        game.Step();
        (spawner.fMaxZombies, spawner.DoProcess) = (3, false);
        // The cap of three and the switched-off processing are set before this call, so that it
        // yields one enemy for each of the three places below.
        spawner.SpawnZombieAtOnce();
        Pawn[] enemies = [.. spawner.SpawnedObjects.Select(enemy => enemy.Require<Pawn>())];
        foreach (var (enemy, place) in enemies.Zip((Vector3[])[new(-8, 0, 6), new(-14, 0, -12), new(-40, 0, -70)]))
            enemy.Require<NavAgent>().Warp(place);

        game.Run(2);
        // Only the second place lies within both the arc and the range, so two seconds of fire
        // must kill that enemy and spare the others.
        Assert.Equal([false, true, false], enemies.Select(enemy => enemy.isDead));
        Assert.False(gun.bFire);
    }

    [Fact]
    public void A_hit_rocks_the_body_angle_by_angle_from_where_it_is_and_is_logged_as_an_error()
    {
        var helicopter = Helicopter;
        var body = helicopter.m_BaseHeli.Transform;
        Vector3 rocked = new(10, 5, 20), angles = Vector3.Zero;
        // Keeps its own model of the easing and compares the body with it after each frame. The
        // angles are captured from outside, so a later call carries on where the last one stopped.
        // The first frame, for example, goes 4/30 of the way from zero to (10, 5, 20), about
        // (1.33, 0.67, 2.67).
        void Expect(int frames, Vector3 towards, float share)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                angles = Vector3.Lerp(angles, towards, share);
                Assert.InRange(Vector3.Distance(angles, body.LocalEulerAngles), 0, 0.002f);
            }
        }

        game.Step();
        helicopter.OnTakeDamage();
        Expect(15, rocked, 4 / 30f);
        // The second hit comes half a second into the first. The model is not reset, so a body
        // that snapped back to zero would fail, and the rocking must now last a full second from
        // here.
        helicopter.OnTakeDamage();
        Expect(30, rocked, 4 / 30f);

        // The second is up about now, give or take the rounding of the frames.
        game.Step();
        // The model takes over the body's real angles here, because the frame just run may belong
        // to either phase. From then on it settles at a rate of 0.5 a second instead of 4.
        angles = body.LocalEulerAngles;
        Expect(60, Vector3.Zero, 0.5f / 30);
        Assert.Equal(2, game.Errors.Count(line => line == "Heli Damage"));
    }
}
