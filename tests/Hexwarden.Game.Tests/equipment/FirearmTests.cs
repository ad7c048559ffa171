/*
 * Plays the weapons through simulated input and checks shots, ammunition, damage, sound, effects
 * and upgrades against the designs in Armoury. A test usually takes a weapon with range.Draw,
 * presses keys or clicks, lets game time run, and then reads range.Shots, the ammunition counts or
 * Harm on an enemy slab. The enemy has to be created before the shots meant for it, and upgrades
 * are bought here before the weapon is drawn. Waits are in game seconds and are tuned to the
 * weapons' intervals, so changing a gun's timing can change the expected counts.
 */
using Gunframe;
using Gunframe.Equipment;
using Gunframe.Pooling;
using Hexwarden.Content;
using static Hexwarden.Game.Tests.FiringRange;
using static WeaponUpgradeConfig;

namespace Hexwarden.Game.Tests;

public sealed class FirearmTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case gets its own game,
    /// enemies and ammunition, and Dispose ends that game afterwards.
    /// </summary>
    readonly FiringRange range = new();

    /// <summary>
    /// Guns without a reload are left out, because the theory waits for the reload that follows an
    /// empty magazine. Names are passed instead of designs and looked up again with Design.
    /// </summary>
    public static TheoryData<string> GunsThatRunDry => [.. Armoury.Guns.Where(gun => gun.Reload is not null).Select(gun => gun.Name)];

    TestGame Game => range.Game;

    /// <summary>
    /// The source hangs on the rig, not on a weapon, so it can still be read after the weapon that
    /// started the sound has been put away.
    /// </summary>
    SoundSource ItemSound => range.Rig.Transform.FindDeep("Audio Source")!.Object.Require<SoundSource>();

    public void Dispose() => range.Dispose();

    [Theory]
    [MemberData(nameof(GunsThatRunDry))]
    public void A_gun_is_drawn_by_its_digit_aimed_emptied_into_an_enemy_and_reloads_itself(string name)
    {
        var (gun, enemy) = (Design(name), Enemy(distance: 6));
        // The digit is worked out from the gun's place in Armoury.Guns, so index 0 is Digit1 and
        // index 5 is Digit6. This holds only while the holster slots keep the same order.
        Game.Tap(Key.Digit1 + (byte)Array.IndexOf(Armoury.Guns, gun));
        Game.Run(1.2f);
        int spare = range.Spare;
        Game.Host.Input.Press(Key.MouseRight);
        Game.Run(0.3f);
        Assert.True(range.Player.Aim.Active);

        // One pull may empty an automatic gun, while a single-shot gun needs a pull for each
        // round. The loop therefore allows as many pulls as there are rounds and stops early once
        // the reload has begun.
        for (int pull = 0; pull < gun.Magazine && !range.Player.Reload.Active; pull++)
        {
            Game.Host.Input.Press(Key.MouseLeft);
            // A pull lasts at least a second, or a little longer than the firing interval if that
            // is greater, so the next pull is not refused for coming too soon.
            float until = Time.Now + MathF.Max(1, gun.Trigger.Interval + 0.1f);
            Game.RunUntil(() => Time.Now > until || range.Player.Reload.Active);
            Game.Host.Input.Release(Key.MouseLeft);
            Game.Step();
        }
        // The reload has started without a key press, and it has also ended the aim although the
        // right button is still held.
        Assert.Equal((0, gun.Magazine, false), (range.Loaded, range.Shots.Count, range.Player.Aim.Active));

        Game.RunUntil(() => !range.Player.Reload.Active, withinSeconds: 5);
        Assert.Equal((gun.Magazine, spare - gun.Magazine), (range.Loaded, range.Spare));
        // A gun with an explosive round is expected to do the explosion's damage for each shot;
        // otherwise a shot does its ray count times the damage of one ray. Harm is read after the
        // reload, which gives rounds in flight time to land.
        Assert.Equal(gun.Magazine * (gun.Round?.Template.Prototype.Require<ExplosiveCustom>().m_ExplosionDamage ?? gun.Rays * gun.Damage), Harm(enemy), 1f);
    }

    [Fact]
    public void The_sidearm_fires_once_a_press_for_ever_and_counts_its_kills()
    {
        // The health equals thirty hits at full damage, so the 41 shots made below kill the enemy
        // with some to spare.
        Enemy(distance: 10, health: 30 * Sidearm.Design.Damage, head: true);
        Game.Hold(Key.MouseLeft, 1);
        Assert.Single(range.Shots);

        for (int press = 0; press < 40; press++)
            range.Click(thenWait: 0.2f);
        Assert.Equal(41, range.Shots.Count);
        // The thirty or so hits on a head and the shots after the death still count as one kill
        // and one headshot, and no shot is booked as having gone into the air.
        Assert.Equal((1, 1, 0), (range.Player.DemonsKilled.Val, range.Player.HeadShots.Val, range.Player.ShotsInAir.Val));
    }

    [Fact]
    public void The_carbine_keeps_the_burst_mode_it_was_put_away_in()
    {
        range.Draw("Carbine");
        Game.Tap(Key.B);
        range.Draw("Sidearm");
        range.Draw("Carbine");
        // Holding for a whole second yields just three shots, which shows that burst mode survived
        // the change to the Sidearm and back.
        Game.Hold(Key.MouseLeft, 1);
        Assert.Equal(3, range.Shots.Count);

        Game.Tap(Key.B);
        Game.Run(0.4f);
        Game.Hold(Key.MouseLeft, 0.95f);
        // Out of burst mode the gun fires every 0.1 seconds. Shots at 0, 0.1 and so on up to 0.9
        // make ten, and with the burst's three that is 13. Holding for 0.95 ends between two
        // shots, so a frame's delay does not change the count.
        Assert.Equal(13, range.Shots.Count);
    }

    [Fact]
    public void The_mode_key_does_not_hurry_a_slow_gun()
    {
        range.Draw("Scattergun");
        range.Click();
        Game.Tap(Key.B);
        Game.Run(0.35f);
        // This click comes about 0.35 seconds after the first shot, before the gun is ready again.
        // If changing the mode cleared the wait between shots, a second shot would be recorded.
        range.Click(thenWait: 0.1f);
        Assert.Single(range.Shots);
    }

    [Fact]
    public void The_scattergun_loads_shell_by_shell_until_the_trigger_is_pulled()
    {
        range.Draw("Scattergun");
        // Six shots empty the magazine. The last has no wait after it, so that the reload is
        // watched from its beginning.
        for (int shot = 0; shot < 6; shot++)
            range.Click(thenWait: shot < 5 ? 0.8f : 0);

        // Stopping at the first change shows a count of 1; a reload that filled the magazine in
        // one go would show 6.
        Game.RunUntil(() => range.Loaded > 0);
        Assert.Equal(1, range.Loaded);
        Game.RunUntil(() => range.Loaded == 3);
        // The click at three loaded shells fires one of them and ends the reload, so two remain
        // even after two more seconds.
        range.Click(thenWait: 2);
        Assert.Equal((2, false), (range.Loaded, range.Player.Reload.Active));
    }

    [Fact]
    public void A_whole_magazine_reload_plays_once_takes_its_time_and_gives_only_what_there_is()
    {
        range.Draw("Carbine");
        Game.Hold(Key.MouseLeft, 1);
        Game.Run(0.5f);
        // Takes all but four rounds out of storage, so the reload cannot fill the magazine and has
        // to give just those four.
        range.Weapon.GetAmmoFromInventory(range.Spare - 4);
        int before = range.Loaded;

        Assert.True(range.Player.Reload.TryStart());
        float start = Time.Now;
        Game.Run(0.5f);
        var playing = range.Weapon.Animator!.Playing();
        // Half a second into a clip of 1.6 seconds is a progress of 0.3125. A clip that was
        // restarted during the reload would be behind that.
        Assert.Equal(0.5f / 1.6f, playing.Progress, 0.005f);

        Game.RunUntil(() => !range.Player.Reload.Active);
        Assert.InRange(Time.Now - start, 1.61f, 1.65f);
        Assert.Equal((before + 4, 0), (range.Loaded, range.Spare));
        // The frame lets the finished reload settle, so that the refusal below is due to the empty
        // storage.
        Game.Step();
        Assert.False(range.Player.Reload.TryStart());
    }

    [Theory]
    [InlineData("release")]
    [InlineData("switch")]
    [InlineData("death")]
    public void The_thresher_spins_up_and_its_roar_ends_with_the_firing(string ending)
    {
        range.Draw("Thresher");
        // The resting pose is kept to show that the barrels already turn during the first 0.4
        // seconds, while no shot has been fired yet.
        var barrels = range.Weapon.m_Rotator!.LocalRotation;
        Game.Host.Input.Press(Key.MouseLeft);
        Game.Run(0.4f);
        Assert.Empty(range.Shots);
        Assert.NotEqual(barrels, range.Weapon.m_Rotator.LocalRotation);
        Game.Run(0.6f);
        Assert.True(ItemSound is { Loop: true, IsPlaying: true });

        if (ending == "release")
            Game.Host.Input.Release(Key.MouseLeft);
        else if (ending == "switch")
            Game.Tap(Key.Digit1);
        else
            range.Die();
        // A single frame is enough for the loop to stop after a release or a switch; Die has
        // already run 0.2 seconds of its own.
        Game.Step();
        Assert.False(ItemSound.IsPlaying);
    }

    [Fact]
    public void The_thresher_stays_as_warm_as_it_was_put_away()
    {
        range.Draw("Thresher");
        // Kept in a variable because range.Weapon follows whatever is in hand and will soon be the
        // Sidearm.
        var thresher = range.Weapon;
        Game.Hold(Key.MouseLeft, 1);
        Assert.NotEmpty(range.Shots);

        var sidearm = range.Player.Inventory.Containers[0].Slots.First(slot => slot.Item?.Name == "Sidearm").Item;
        range.Player.EquipItem.Try(sidearm, true);
        Game.Run(3);
        Assert.False(thresher.Object.IsActive);

        // Cold, it would take half a second of pulls; it went away after a frame or two of cooling.
        var rays = range.Rig.GenerateItemUseRays(null, range.Rig.ItemUseTransform, 1, 1);
        // No frame is run between the calls, so only the calls themselves can warm the gun.
        // Success at the first call leaves the count at 1, three refusals make it 4, and the cap
        // of 60 ends the loop if the gun never fires.
        int pulls = 1;
        while (!thresher.TryUseOnce(rays, 0) && pulls < 60)
            pulls++;
        Assert.InRange(pulls, 1, 4);
    }

    [Fact]
    public void The_revolver_turns_a_chamber_a_shot_and_shows_what_is_spent()
    {
        range.Draw("Magistrate");
        var cylinder = range.Weapon.Require<RevolverCyllinderCorrector>().m_CyllinderCorrector.Cyllinder;
        var rest = cylinder.LocalRotation;
        // A cartridge counts as live while its m_ObjectToDisable is enabled; firing switches that
        // off and reloading switches it on again.
        int Live() => range.Weapon.GetAllInChildren<CartridgeObject>().Count(cartridge => cartridge.m_ObjectToDisable!.Enabled);

        range.Click(thenWait: 1);
        range.Click(thenWait: 1);
        // Six chambers make 60 degrees a shot, so two shots turn the cylinder by 120. The
        // one-second waits let each turn finish before the next.
        Assert.Equal(120, Rotation.Angle(rest, cylinder.LocalRotation), 1f);
        Assert.Equal(4, Live());

        Game.Hold(Key.R, 1.5f);
        Assert.Equal(6, Live());
    }

    [Fact]
    public void A_shot_fired_while_the_cylinder_still_turns_turns_it_on_from_where_it_is_seen()
    {
        range.Draw("Magistrate");
        var corrector = range.Weapon.Require<RevolverCyllinderCorrector>();
        var cylinder = corrector.m_CyllinderCorrector.Cyllinder;
        var rest = cylinder.LocalRotation;
        // Slows the turning so much that the cylinder is still on its way when the second shot is
        // fired a second later.
        corrector.m_CyllinderCorrector.RotationSpeed = 1;

        range.Click(thenWait: 1);
        range.Click(thenWait: 10);
        // The second shot adds 60 degrees to the angle reached by then, so a first turn that got
        // to between 30 and 45 ends between 90 and 105. Jumping to the end of the first turn would
        // give 120.
        Assert.InRange(Rotation.Angle(rest, cylinder.LocalRotation), 90, 105);
    }

    [Fact]
    public void Tracers_casings_and_magazines_leave_from_the_points_of_the_weapon_itself()
    {
        range.Draw("Carbine");
        var vfx = range.Weapon.Require<ProjectileWeaponVFX>();
        var info = vfx.m_VFXInfo;
        // The values are functions because the weapon moves while it fires: a point has to be read
        // at the moment when the copy is used. The keys are template names, which the pooled
        // copies share.
        var starts = new Dictionary<string, Func<Vector3>>
        {
            [info.ParticleEffects.TracerTemplate!.Name] = () => vfx.m_Muzzle!.PointToWorld(info.ParticleEffects.TracerOffset),
            [info.CasingEjection.CasingTemplate!.Name] = () => vfx.m_CasingEjectionPoint!.PointToWorld(info.CasingEjection.SpawnOffset),
            [info.MagazineEjection.MagazineTemplate!.Name] = () => vfx.m_MagazineEjectionPoint!.Position,
        };
        // Starts below zero, so an effect that was never used fails the range check at the end
        // instead of passing unseen.
        var missed = starts.Keys.ToDictionary(name => name, _ => -1f);
        foreach (var copy in PoolingManager.Instance!.GetAllInChildren<PoolableObject>(includeInactive: true))
        {
            if (starts.TryGetValue(copy.Object.Name, out var start))
                copy.OnUseEvent.AddListener(() => missed[copy.Object.Name] = MathF.Max(missed[copy.Object.Name], Vector3.Distance(start(), copy.Transform.Position)));
        }

        // The gun is emptied because the magazine is dropped only in the reload, and the second
        // after that gives it time to leave.
        Game.Host.Input.Press(Key.MouseLeft);
        Game.RunUntil(() => range.Player.Reload.Active, withinSeconds: 10);
        Game.Host.Input.Release(Key.MouseLeft);
        Game.Run(1);
        Assert.All(missed, pair => Assert.InRange(pair.Value, 0, 1e-4f));
    }

    [Fact]
    public void A_magazine_handed_out_again_in_flight_keeps_its_motion_under_its_push()
    {
        range.Draw("Carbine");
        var template = range.Weapon.Require<ProjectileWeaponVFX>().m_VFXInfo.MagazineEjection.MagazineTemplate!;
        PoolableObject? dropped = null;
        foreach (var copy in PoolingManager.Instance!.GetAllInChildren<PoolableObject>(includeInactive: true).Where(copy => copy.Object.Name == template.Name))
            copy.OnUseEvent.AddListener(() => dropped = copy);

        void EmptyUntilTheMagazineDrops()
        {
            // Has to be cleared first, or the magazine of the previous reload would end the wait
            // at once.
            dropped = null;
            Game.Host.Input.Press(Key.MouseLeft);
            Game.RunUntil(() => dropped is not null, withinSeconds: 10);
            Game.Host.Input.Release(Key.MouseLeft);
        }

        EmptyUntilTheMagazineDrops();
        var first = dropped!;
        first.Require<RigidBody>().Velocity = new Vector3(5, 0, 0);
        // Returning the moving copy by hand makes it available again, so the next reload is handed
        // this very object, still with its speed of 5 along x.
        PoolingManager.Instance.ReleaseObject(first);
        Game.RunUntil(() => !range.Player.Reload.Active);

        EmptyUntilTheMagazineDrops();
        Assert.Same(first, dropped);
        Assert.Equal(5, dropped!.Require<RigidBody>().Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData("Blade")]
    [InlineData("Sidearm")]
    public void A_lens_written_to_a_held_model_reaches_every_material_it_can_be_drawn_with(string name)
    {
        range.Draw(name);
        var model = range.Rig.EquipmentItem.EModel;
        model.UpdateMaterialsFOV(30);
        // A model with skins is checked on the materials of all its skins, not only of the one
        // being worn, so changing the skin cannot bring back an old field of view.
        var materials = model.HasSkins ? model.m_FPModelSettings.Skins.SelectMany(skin => skin.SharedMaterials) : model.m_EquipmentModel!.Materials;
        Assert.All(materials, material => Assert.Equal(30, material.GetFloat(model.m_FPModelSettings.FovProperty)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_rate_upgrade_counts_in_full_at_any_frame_rate(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        float percent = Buy(Carbine.Design, UpgradeType.FireRate);
        range.Draw("Carbine");
        Game.Hold(Key.MouseLeft, 2);
        // Twenty gaps are averaged because a shot can go off only on a frame. At 30 frames per
        // second one late frame is 0.033 seconds, which spread over twenty gaps is 0.0017 and
        // stays within the tolerance.
        Assert.Equal(0.1f / (1 + percent / 100), (range.Shots[20] - range.Shots[0]) / 20, 0.002f);
    }

    [Fact]
    public void Damage_and_range_upgrades_follow_their_formulas()
    {
        var enemy = Enemy(distance: 100);
        float reach = Buy(Carbine.Design, UpgradeType.Range), damage = Buy(Carbine.Design, UpgradeType.DamageMultiplier);
        range.Draw("Carbine");
        range.Click();

        var impact = ((GunInfo)range.Weapon.EInfo).Projectile.RayImpact;
        // The range upgrade shortens the distance used for the falloff: with 20 percent, a hit at
        // 100 would be worth as much as one at 80. The damage upgrade then multiplies the result.
        Assert.Equal(impact.GetDamageAtDistance(100 * (1 - reach / 100)) * (1 + damage / 100), Harm(enemy), 0.1f);
        Assert.True(Harm(enemy) > 2 * impact.GetDamageAtDistance(100));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switch_is_logged_with_its_time_and_with_tracing_on_each_hit_with_its_damage(bool tracing)
    {
        if (tracing)
            Log.Level = LogLevel.Trace;
        var enemy = Enemy(distance: 6);
        // Read before drawing, because the time logged is that of the weapon being put away, here
        // the Sidearm.
        float stow = range.Weapon.EInfo.Unequipping.Duration;
        range.Draw("Carbine");
        range.Click(thenWait: 0.2f);

        Assert.Contains($"unequippingDuration: {stow}", Game.LogLines);
        Assert.Equal(tracing ? [$"DAMAGE: {Harm(enemy)}"] : [], Game.LogLines.Where(line => line.StartsWith("DAMAGE")));
    }

    [Fact]
    public void Switch_speed_and_mobility_upgrades_follow_their_formulas()
    {
        float quicker = Buy(TwinBore.Design, UpgradeType.SwitchSpeed), lighter = Buy(TwinBore.Design, UpgradeType.Mobility);
        Game.Tap(Key.Digit6);
        Game.RunUntil(() => range.Rig.EquipmentItem.CorrespondingItemName == "Twin Bore");
        float drawn = Time.Now;
        // Tries to fire on each frame, so the first accepted try marks the end of the drawing
        // time.
        Game.RunUntil(() => range.Player.UseItem.Try(false, 0));

        var info = range.Weapon.EInfo;
        // The upgrade counts double: 10 percent would shorten the drawing time by 20 percent.
        Assert.Equal(info.Equipping.Duration * (1 - 2 * quicker / 100), Time.Now - drawn, 0.02f);
        Assert.Equal(info.General.MovementSpeedMod * (1 + lighter / 100), range.Player.MovementSpeedFactor.Val, 0.001f);
    }

    [Fact]
    public void The_aim_climbs_under_held_fire_and_comes_back_after_it()
    {
        range.Draw("Carbine");
        Game.Hold(Key.MouseLeft, 1.5f);
        // A negative X means looking up, so the climb shows as a value below -2.
        Assert.True(range.Player.Camera.LookAngles.X < -2);
        Game.Run(1);
        Assert.InRange(range.Player.Camera.LookAngles.X, -0.5f, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_pattern_the_aim_holds_and_without_its_return_it_stays_up(bool patterned)
    {
        range.Draw("Carbine");
        var recoil = range.Weapon.Require<ProjectileWeaponRecoil>().m_RecoilInfo.CameraRecoil;
        if (patterned)
            recoil.HasRecoilControl = false;
        else
            recoil.RecoilPattern = [];
        Game.Hold(Key.MouseLeft, 1.5f);
        Game.Run(2);

        // With a pattern but no recoil control the view must still be at least 2 degrees up after
        // two seconds of rest; with an empty pattern it must not have moved at all.
        Assert.InRange(range.Player.Camera.LookAngles.X, patterned ? -90 : -0.01f, patterned ? -2 : 0.01f);
    }

    [Fact]
    public void The_pellets_scatter_as_widely_whichever_way_the_player_faces()
    {
        foreach (float yaw in new[] { 0f, 45, 90 })
        {
            range.Player.Camera.Face(yaw);
            var aim = range.Rig.ItemUseTransform;
            var rays = range.Rig.GenerateItemUseRays(null, aim, 200, 5).ToArray();
            // Turning about the vertical axis leaves the Y of a direction unchanged, so the
            // highest of the 200 rays should reach the sine of 5 degrees, about 0.087, at each
            // yaw.
            Assert.Equal(MathF.Sin(5 * Maths.DegToRad), rays.Max(ray => ray.Direction.Y), 0.01f);
        }
    }

    [Fact]
    public void Sustained_fire_into_a_wall_makes_under_half_a_kilobyte_of_garbage_a_frame()
    {
        Enemy(distance: 10);
        range.Draw("Thresher");
        Game.Host.Input.Press(Key.MouseLeft);
        // The first four seconds cover the spin-up and allocations made only once, so that the
        // count below sees steady fire.
        Game.Run(4);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(2);
        // Two seconds at 60 frames per second are 120 frames, which turns the total into bytes per
        // frame.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 120, 0, 500);
    }

    [Fact]
    public void A_magazine_of_size_zero_gives_numbers()
    {
        ((GunInfo)range.Weapon.EInfo).Shooting.MagazineSize = 0;
        var enemy = Enemy(distance: 5);
        range.Click(thenWait: 0.5f);
        range.Click();
        // If dividing by the zero size let a NaN or an infinity into the damage, this equality
        // would fail.
        Assert.Equal(2 * Sidearm.Design.Damage, Harm(enemy));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Fireballs_can_be_shot_only_with_the_skill(int skill, bool shotDown)
    {
        SaveManager.Instance.saveData.m_Skills.m_HitEnemyProjectile = skill;
        var fireball = new SceneObject("Fireball") { Layer = Layers.FireBall };
        // The sphere hangs in the line of fire, 8 ahead at a height of 1.6.
        fireball.Add(new SphereCollider { Center = new(0, 1.6f, 8), Radius = 0.5f });
        fireball.Add<ThrowProjectile>();
        range.Click();
        Assert.Equal(shotDown, fireball.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void A_boss_fireball_shot_with_the_skill_never_arrives(bool lobbed, int skill)
    {
        SaveManager.Instance.saveData.m_Skills.m_HitEnemyProjectile = skill;
        var (eye, health) = (range.Player.Camera.Transform.Position, range.Player.Health.Val);
        // Starts 7 ahead of the eye and is turned by 180 degrees to face the player.
        var fire = (lobbed ? BossEffects.Fireball : BossEffects.Firebolt).Create(eye + Vector3.Forward * 7, Rotation.Euler(0, 180, 0));
        if (lobbed)
            fire.Require<ThrowProjectile>().ThrowTowards(eye, speed: 17);
        Game.Run(0.05f);

        range.Click(thenWait: 1);
        // The fire is gone in all four cases, through the shot or through arriving, so only the
        // lost health tells them apart.
        Assert.Equal((true, skill == 0), (fire.IsDestroyed, range.Player.Health.Val < health));
    }

    [Fact]
    public void A_bolt_hurts_by_its_speed_and_stays_in_its_target()
    {
        var enemy = Enemy(distance: 12);
        range.Draw("Bolt Thrower");
        range.Click(thenWait: 1);
        Assert.Equal(100, Harm(enemy));
        // The bolt has become a child of the enemy and sits near its front face, which is at 12.
        Assert.Equal(12, enemy.GetInChildren<ShaftedProjectile>()!.Transform.Position.Z, 0.3f);
    }

    [Fact]
    public void Swings_made_without_the_reset_leave_no_reset_time_behind_once_it_is_turned_on()
    {
        range.Draw("Blade");
        var blade = range.Rig.EquipmentItem;
        var melee = ((MeleeWeaponInfo)blade.EInfo).MeleeSettings;
        float Swing()
        {
            range.Click(thenWait: melee.Swings[0].Cooldown + 0.05f);
            return blade.Animator!.GetFloat("Swing Index");
        }

        melee.ResetSwingsIfNotUsed = false;
        Assert.Equal([1, 0], new[] { Swing(), Swing() });
        melee.ResetSwingsIfNotUsed = true;
        // The swings alternate, so after ending on 0 simple alternation would give 1. Getting 0
        // and then 1 shows that turning the reset on begins the sequence afresh.
        Assert.Equal(0, Swing());
        Assert.Equal(1, Swing());
    }

    [Fact]
    public void The_blade_swings_at_once_and_fists_must_first_be_raised()
    {
        var enemy = Enemy(distance: 1.2f);
        range.Draw("Blade");
        range.Click(thenWait: 1);
        Assert.Equal(Blade.Design.Damage, Harm(enemy));

        range.Player.DestroyEquippedItem.Try();
        Game.Run(1);
        // The first click with bare hands only raises them and leaves the harm unchanged; the
        // second one strikes.
        range.Click(thenWait: 1);
        Assert.Equal(Blade.Design.Damage, Harm(enemy));
        range.Click(thenWait: 1);
        Assert.Equal(Blade.Design.Damage + BareHands.Design.Damage, Harm(enemy));
    }
}
