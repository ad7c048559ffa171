/*
 * Plays the mounted-gun scene through simulated keys, mouse and touch, and checks aiming,
 * shooting, pausing, both endings and the air strike. Most tests open a Stand, whose director is
 * stopped, and start by hand just the part they need. They then advance the game by fixed times or
 * until a condition holds, and read the result from scene objects, the camera's picture settings
 * or the save. Screen picture, time scale and audio outlive a scene, so the tests that leave for
 * the menu check that these are put back.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class LastStandTests
{
    [Theory]
    [InlineData("0", 1)]
    [InlineData("-1", 1)]
    [InlineData("2", 2)]
    public void The_gun_turns_with_the_look_sensitivity_and_at_its_own_speed_when_that_is_0_or_below(string stored, float times)
    {
        // The preference has to be on disk before the game starts.
        var files = new MemoryFileSystem();
        files.WriteAndFlush("data/preferences.json", System.Text.Encoding.UTF8.GetBytes($"{{\"LookSensitivity\":{stored}}}"));
        using var game = TestGame.InScene(LastStand.BuildIndex, files);
        Scenes.Find<LastStandDirector>()!.StopRoutines();
        game.Run(0.5f);
        var gun = Scenes.Find<MountedGunInput>()!;
        var before = gun.m_Camera.m_fAngleX;
        game.Host.Input.MoveMouse(new(10, 0));
        game.Step();
        // The turn is 10 mouse counts × LookPerCount × m_DegreesPerLook, then × times: a stored 2
        // doubles it, while 0 and -1 both count as 1.
        Assert.Equal(times * gun.m_DegreesPerLook * 10 * Controls.LookPerCount, gun.m_Camera.m_fAngleX - before, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_ending_shows_a_dialog_and_returns_to_the_menu_with_the_picture_as_it_was(bool win)
    {
        using var stand = new Stand();
        var profile = Camera.Main!.Require<PostProcessingScriptable>().m_PPSettings!;
        var before = (profile.m_fSaturation, profile.m_bDOF, profile.m_fApature);
        // The losing case deals no damage at all: the wolf is left to attack until the gunner
        // falls, which is why the wait below allows 90 seconds.
        stand.AwaitWolf(WerewolfBossBehaviour.States.Attack);
        if (win)
            Stand.Hit(stand.Wolf, stand.Wolf.health);

        stand.Game.RunUntil(() => Scenes.Find<QuestionDialog>() is not null, withinSeconds: 90);
        Assert.Equal(win, stand.Director.Won);
        // At the dialog the picture is untouched after a win but altered after a loss, so the
        // comparison must come out equal to win. Back in the menu it must match in both cases.
        Assert.Equal(win, before == (profile.m_fSaturation, profile.m_bDOF, profile.m_fApature));
        stand.Game.Run(0.5f);
        stand.Game.Tap(Key.Enter);
        stand.Game.RunUntil(() => Scenes.FindNamed("Diorama") is not null);
        stand.Game.Step();
        Assert.Equal(before, (profile.m_fSaturation, profile.m_bDOF, profile.m_fApature));
        Assert.Equal((1, false), (Time.Scale, Audio.Paused));
    }

    [Fact]
    public void Leaving_by_the_pause_screen_while_hurt_and_blurred_leaves_nothing_behind()
    {
        using var stand = new Stand();
        var profile = Camera.Main!.Require<PostProcessingScriptable>().m_PPSettings!;
        // Sets up two picture effects at once: health under 40 pulses the saturation, and the
        // explosion turns on depth of field. Both must be undone when the player leaves from the
        // pause screen.
        stand.Gunner.m_CurrentHealth = 10;
        CameraControl.Gameplay!.Explosion(doDof: true);
        stand.Game.Hold(Key.F, 0.2f);
        stand.Game.Tap(Key.Escape);
        // Single throws unless exactly one text reads MAIN MENU; the button is found among its
        // parents.
        Scenes.FindAll<Text>().Single(text => text.Value == "MAIN MENU").GetInParents<Button>()!.Submit();
        stand.Game.RunUntil(() => Scenes.FindNamed("Diorama") is not null);
        stand.Game.Step();
        Assert.Equal((1, false, 1, false), (profile.m_fSaturation, profile.m_bDOF, Time.Scale, Audio.Paused));
        Assert.NotEqual(PauseGameHandler.PausedFrameRate, stand.Game.Host.TargetFrameRate);
    }

    /// <summary>
    /// The limit itself is outside: 39 pulses and 40 does not.
    /// </summary>
    [Theory]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void The_colour_pulses_below_forty_health(int health, bool pulses)
    {
        using var stand = new Stand();
        stand.Gunner.m_CurrentHealth = health;
        stand.Game.Run(0.2f);
        Assert.Equal(pulses, Camera.Main!.Require<PostProcessingScriptable>().m_PPSettings!.m_fSaturation < 1);
    }

    [Fact]
    public void Four_shots_through_the_reticle_blow_a_barrel_and_a_released_trigger_hurts_nothing()
    {
        using var stand = new Stand();
        stand.Game.Run(0.5f);
        var eye = Camera.Main!.Transform;
        var barrel = Explosives.Barrel.Create(eye.Position + eye.Forward * 12 + Vector3.Down * 0.5f, Quaternion.Identity).Require<ExplosiveCustom>();
        stand.Game.Hold(Key.F, 0.25f);
        stand.Game.Run(1);
        // The first burst leaves 25 health, and the second that passes with the trigger up must
        // take nothing more. The burst below uses the other fire key to finish the barrel.
        Assert.Equal(25, barrel.m_Health);
        stand.Game.Hold(Key.MouseLeft, 0.2f);
        Assert.True(barrel.IsDestroyed);
    }

    [Fact]
    public void Each_shot_leaves_its_tracer_on_the_muzzle_along_the_reticle()
    {
        using var stand = new Stand();
        stand.Game.Run(0.5f);
        stand.Game.Hold(Key.MouseLeft, 0.2f);
        var gun = Scenes.Find<SimpleWeaponController>()!;
        // Tracers hang under the muzzle and carry the name of the template they came from, which
        // is how they are told from its other children.
        var tracers = gun.m_ParticleSpawnPoint.Children.Where(child => child.Object.Name == gun.m_ProjectileFX!.Name).ToList();
        Assert.NotEmpty(tracers);
        // Compares directions as an angle in degrees, so a tracer may stray up to 3 from the
        // camera's forward.
        Assert.All(tracers, tracer => Assert.InRange(Rotation.Angle(Rotation.Look(Camera.Main!.Transform.Forward), tracer.Rotation), 0, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_keeps_the_view_turning_until_it_lifts_or_the_pause_screen_takes_the_drag(bool paused)
    {
        using var stand = new Stand();
        var (game, camera) = (stand.Game, CameraControl.Gameplay!);
        game.Host.Input.UsesTouch = true;
        game.Run(0.2f);
        var finger = Screen.Size * 0.5f;
        // The finger stays down 80 pixels to the right of where it landed. Nothing moves it again,
        // so the turn measured over the next half second comes from holding alone.
        game.Drag(1, finger, new(80, 0));
        game.Run(0.5f);
        var held = camera.m_fAngleX;
        game.Run(0.5f);
        Assert.True(camera.m_dragged && camera.m_fAngleX - held > 5, "A still finger holds the spin.");

        if (paused)
        {
            // The finger is not lifted in this branch: opening and closing the pause screen must
            // end the drag by itself.
            game.Tap(Key.Escape);
            game.Run(0.2f);
            game.Tap(Key.Escape);
        }
        else
        {
            game.Lift(1, finger + new Vector2(80, 0));
        }
        // A second is allowed for the spin to run out before the resting angle is taken.
        game.Run(1);
        var rest = camera.m_fAngleX;
        game.Run(0.5f);
        Assert.False(camera.m_dragged);
        Assert.Equal(rest, camera.m_fAngleX, 0.05f);
    }

    [Fact]
    public void A_trigger_let_go_behind_the_pause_screen_stops_the_gun()
    {
        using var stand = new Stand();
        // Press leaves the key down across steps, unlike Hold or Tap, so the release can be placed
        // while the game is paused.
        stand.Game.Host.Input.Press(Key.F);
        stand.Game.Run(0.3f);
        Assert.True(stand.Gunner.Require<SimpleWeaponController>().bFire);
        stand.Game.Tap(Key.Escape);
        stand.Game.Host.Input.Release(Key.F);
        stand.Game.Tap(Key.Escape);
        // The gun must have noticed the release even though it happened during the pause;
        // otherwise it would go on firing after the return to play.
        Assert.False(stand.Gunner.Require<SimpleWeaponController>().bFire);
    }

    [Fact]
    public void With_no_reticle_crosshair_or_camera_the_gun_still_kills_along_its_barrel()
    {
        using var game = new TestGame();
        SimpleWeaponController gun = null!;
        HellBrutePawn target = null!;
        Scenes.Build(() =>
        {
            // One unturned object serves as yaw, pitch and muzzle, so the barrel points straight
            // at the target 10 units along +Z.
            var post = new SceneObject("Gun").Transform;
            gun = post.Object.Add(new SimpleWeaponController { m_yawControl = post, m_pitchControl = post, m_ParticleSpawnPoint = post, m_FireParticleSystem = MuzzleFlashes.Turret });
            var body = new SceneObject("Target") { Layer = Layers.Zombies, Transform = { Position = new(0, 0, 10) } };
            body.Add(new SphereCollider { Radius = 1 });
            target = body.Add(new HellBrutePawn { health = 5 });
        });
        game.Step();
        gun.FireStart();
        game.Run(2);
        gun.OnFireRound();
        gun.FireStop();
        game.Run(2);
        Assert.True(target.isDead);
    }

    [Fact]
    public void A_head_in_the_reticle_is_shot_dead_with_no_round_to_pay_for_it()
    {
        using var stand = new Stand();
        var cells = SaveManager.Instance.saveData.m_Profile.energyCells;
        var spawner = stand.Director.m_Assaults[0].Spawners[0];
        spawner.StartSpawn();
        stand.Game.RunUntil(() => spawner.SpawnedObjects.Count > 0);
        var enemy = spawner.SpawnedObjects[0];
        // With its controller and agent off, the enemy stays where it is put below.
        enemy.Require<EnemyController>().Enabled = enemy.Require<NavAgent>().Enabled = false;
        var head = enemy.GetAllInChildren<HitDamage>().Single(part => part.m_Head).Transform;

        var (camera, muzzle) = (Camera.Main!, stand.Gunner.Require<SimpleWeaponController>().m_ParticleSpawnPoint);
        // Rebuilds the aim line: a point 200 units down the barrel is projected to the screen, and
        // the camera ray through that pixel is taken.
        var reticle = camera.WorldToScreen(muzzle.Position + muzzle.Forward * 200);
        var ray = camera.ScreenToRay(new Vector2(reticle.X, reticle.Y));
        // Moves the whole body by the gap between its head and the point 12 units along the ray,
        // so the head lands there with the pose kept.
        enemy.Transform.Position += ray.Origin + ray.Direction * 12 - head.Position;
        stand.Game.Step();
        // Proves the set-up before a shot is fired: the first zombie collider on the ray must be
        // the head.
        Assert.True(Physics.Raycast(ray, out var seen, 50, LayerMask.Of(Layers.Zombies)));
        Assert.True(seen.Object.Get<HitDamage>()?.m_Head);

        stand.Game.Hold(Key.F, 0.5f);
        Assert.True(enemy.Require<Pawn>().isDead);
        Assert.Equal(1, spawner.m_ZombiesKilled);
        stand.Game.Run(1);
        // The kill is counted, yet it drops no pickup and leaves the energy cells as they were.
        Assert.Empty(Scenes.FindAll<Gunframe.Pickup>());
        Assert.Equal(cells, SaveManager.Instance.saveData.m_Profile.energyCells);
    }

    [Fact]
    public void The_air_strike_burns_the_crowd_clear_of_the_gun_and_the_jets_leave()
    {
        using var stand = new Stand();
        var assault = stand.Director.m_Assaults[^1];
        Array.ForEach(assault.Shows, call => call.SetActive(true));
        Array.ForEach(assault.Spawners, spawner => spawner.StartSpawn());
        stand.Game.RunUntil(() => Scenes.Find<NapalmCannister>() is not null);
        // Kills made before the first canister appears are taken off, so the range below covers
        // only those that follow it.
        var killedBefore = assault.Spawners.Sum(spawner => spawner.m_ZombiesKilled);
        // Inactive jets are counted too, so hiding them is not enough: they must be gone from the
        // scene.
        stand.Game.RunUntil(() => Scenes.FindAll<ThunderBoltBehaviour>(includeInactive: true).Length == 0);
        Assert.InRange(assault.Spawners.Sum(spawner => spawner.m_ZombiesKilled) - killedBefore, 40, 200);
        // Length is the distance from the scene's origin: no blaze may burn within 10 units of it
        // or beyond the hilltop.
        Assert.All(Scenes.Roots.Where(root => root.Object.Name == "Napalm blaze"), blaze => Assert.InRange(blaze.Position.Length(), 10, Hilltop.Radius));
        Assert.Null(Scenes.Find<AmmoPicker>());
    }

    [Fact]
    public void A_canister_that_meets_two_things_at_once_bursts_once()
    {
        using var stand = new Stand();
        var spot = Hilltop.Out(180, 14);
        // With 1000 health the body outlives the burst, so damage dealt twice would show as a
        // second m_Damage missing.
        var body = new SceneObject("Body") { Transform = { Position = spot } }.Add(new HellBrutePawn { health = 1000 });
        // The slab is 1 thick with its centre 0.5 down, which puts its top exactly at the height
        // of the spot.
        var slab = new SceneObject("Second floor") { Layer = Layers.Ground, Transform = { Position = spot + Vector3.Down * 0.5f } };
        slab.Add(new BoxCollider { Size = new(4, 1, 4) });
        var canister = AirStrike.Canister.Create(spot + Vector3.Up, Quaternion.Identity).Require<NapalmCannister>();
        stand.Game.Run(1);
        Assert.Equal(1000 - canister.m_Damage, body.currHealth);
    }
}
