/*
 * Plays out damage, armour, stamina, death and respawn against a live player in a small built
 * course. Each test makes its own Course, sets health, armour, lives or skills, strikes through
 * ChangeHealth or a hitbox, and then runs game time before reading the player's values. Order
 * matters throughout, since starting values must be in place before the blow and delayed effects
 * such as the guard, the respawn or regeneration show only after the game has run long enough.
 */
using Gunframe;

namespace Hexwarden.Game.Tests;

public class DamageAndDeathTests
{
    sealed class Charger : EnemyController
    {
        public override float GetCollideDamage() => 20;
    }

    /// <summary>
    /// Damage travels as a negative change to health, so the sign is flipped here. Fire has no
    /// resistance in the table below, so with no armour the whole number comes off health.
    /// </summary>
    static void Hit(Course course, float damage) => course.Player.Hitboxes[0].TakeDamage(new DamageInfo(-damage, DamageType.Fire));

    /// <summary>
    /// Resistance comes off before armour absorbs the rest. A bullet of 50 becomes 45, armour of 30
    /// soaks up 30, and 80 health falls by 15 to 65; a cut of 10 becomes 9 and takes armour from 40
    /// to 31. Healing leaves armour alone, may pass 100 and stops at 1000, yet is refused at
    /// exactly 100 and at 0.
    /// </summary>
    [Theory]
    [InlineData(80, 30, -50, DamageType.Bullet, true, 65, 0)]
    [InlineData(50, 0, -30, DamageType.Explosion, true, 20, 0)]
    [InlineData(50, 10, -10, DamageType.Fire, true, 50, 0)]
    [InlineData(50, 40, -10, DamageType.Cut, true, 50, 31)]
    [InlineData(60, 20, 45, DamageType.Generic, true, 105, 20)]
    [InlineData(990, 0, 45, DamageType.Generic, true, 1000, 0)]
    [InlineData(100, 0, 45, DamageType.Generic, false, 100, 0)]
    [InlineData(0, 0, 45, DamageType.Generic, false, 0, 0)]
    public void Damage_goes_through_resistance_then_armour(float health, float armour, float delta, DamageType type, bool accepted, float healthAfter, float armourAfter)
    {
        using var course = new Course();
        course.Player.Health.SetAndDontUpdate(health);
        course.Player.Armour.Set(armour);
        Assert.Equal(accepted, course.Player.ChangeHealth.Try(new DamageInfo(delta, type)));
        Assert.Equal(healthAfter, course.Player.Health.Val, 0.001f);
        Assert.Equal(armourAfter, course.Player.Armour.Val, 0.001f);
    }

    [Fact]
    public void Walking_into_a_charging_enemy_hurts_once_and_kicks_the_view()
    {
        using var course = new Course(() =>
        {
            var body = Course.Block(new(0, 1, 3), new(1, 2, 1));
            body.Layer = Layers.Zombies;
            body.Add<Charger>();
        });
        // Without armour the loss shows wholly in health.
        course.Player.Armour.Set(0);
        course.Input.Press(Key.W);
        Assert.InRange(course.Peak(1.5f, () => Rotation.Angle(Quaternion.Identity, course.Eye.LocalRotation)), 1, 5);
        // One collision of 20 loses a tenth to resistance, so 18 comes off. A second would have
        // left 64, although the key stays down for the whole 1.5 seconds.
        Assert.Equal(82, course.Player.Health.Val, 0.01f);
    }

    [Fact]
    public void A_long_drop_hurts_and_one_from_the_highest_floor_does_not()
    {
        using var course = new Course();
        course.Player.Armour.Set(0);
        // Health is not reset between drops, so the harmless height has to come first.
        foreach (var (height, hurts) in new[] { (9.6f, false), (16f, true) })
        {
            course.Player.Place(new(0, height, 0), Quaternion.Identity);
            course.Game.Run(2);
            Assert.Equal(hurts, course.Player.Health.Val < 100);
        }
    }

    [Fact]
    public void An_extra_life_restores_the_player_in_place_and_is_gone_from_the_profile()
    {
        // The restored health is 100 plus this 20, and the restored armour is this 15.
        using var course = new Course();
        (Course.Skills.m_MaxHealthIncrease, Course.Skills.m_Armor) = (20, 15);
        course.Player.ExtraLives.Set(2);
        course.Player.Death.AddListener(() => Assert.Fail("The player died."));
        // Walking off the start point first makes a restore in place distinguishable from a
        // respawn there.
        course.Game.Hold(Key.W, 0.5f);
        var place = course.Position;

        Hit(course, 500);
        Assert.Equal((120f, 15f, 1), (course.Player.Health.Val, course.Player.Armour.Val, course.Player.ExtraLives.Val));
        Assert.Equal(place, course.Position);
        course.Game.Run(0.2f);
        // The 9 exists only in memory. Reloading replaces it with what was stored, so reading 1
        // proves that the spent life was saved.
        SaveManager.Instance.saveData.ExtraLives = 9;
        SaveManager.Instance.LoadProfileData();
        Assert.Equal(1, SaveManager.Instance.saveData.ExtraLives);
    }

    [Fact]
    public void A_jump_costs_stamina_which_comes_back_only_a_pause_after_the_drop()
    {
        using var course = new Course();
        var stamina = course.Player.Require<PlayerVitals>().m_StaminaStat;
        float afterJump = 100 - stamina.JumpStaminaTake;
        course.Game.Tap(Key.Space);
        Assert.Equal(afterJump, course.Player.Stamina.Val);

        // The two runs straddle the end of the pause: nothing may return 0.1 seconds before it,
        // and at least half a point must be back about 0.1 seconds after it.
        course.Game.Run(stamina.RegenPause - 0.1f);
        Assert.Equal(afterJump, course.Player.Stamina.Val);
        course.Game.Run(0.2f);
        Assert.InRange(course.Player.Stamina.Val, afterJump + 0.5f, 100);
    }

    [Fact]
    public void A_blow_soon_after_a_cry_is_borne_in_silence_and_breath_runs_short_only_as_stamina_runs_out()
    {
        using var course = new Course();
        var voice = course.Player.Require<PlayerAudio>();
        bool Cried(Action deed)
        {
            // Silencing the source first means that a playing sound can only come from the deed.
            voice.m_AudioSource.Stop();
            deed();
            return voice.m_AudioSource.IsPlaying;
        }

        float interval = voice.m_PlayerVitalsAudio.TimeBetweenScreams;
        Assert.True(Cried(() => Hit(course, 5)));
        // Half an interval is too soon for another cry. The full interval that follows brings the
        // total to one and a half since the first cry.
        course.Game.Run(interval / 2);
        Assert.False(Cried(() => Hit(course, 5)));
        course.Game.Run(interval);
        Assert.True(Cried(() => Hit(course, 5)));

        course.Game.Run(voice.m_PlayerVitalsAudio.BreathingHeavyDuration);
        // Stamina must stand above zero first, so that the next Set is a real fall to empty.
        // Setting 0 again changes nothing and so makes no sound.
        course.Player.Stamina.Set(5);
        Assert.True(Cried(() => course.Player.Stamina.Set(0)));
        Assert.False(Cried(() => course.Player.Stamina.Set(0)));
    }

    [Fact]
    public void The_guard_after_a_respawn_ends_in_two_real_seconds_even_if_the_hitbox_was_hidden()
    {
        using var course = new Course();
        course.Player.ExtraLives.Set(1);
        Hit(course, 500);
        // Switching the hitbox off and on must neither end the guard early nor leave it on for
        // good.
        course.Player.Hitboxes[0].Object.SetActive(false);
        course.Player.Hitboxes[0].Object.SetActive(true);
        // With game time stopped, only a guard counted in real time can run out.
        Time.Scale = 0;

        // The blows land 1.9 and 2.1 seconds after the respawn, on either side of the two-second
        // limit.
        course.Game.Run(1.9f);
        Hit(course, 30);
        Assert.Equal(100, course.Player.Health.Val);
        course.Game.Run(0.2f);
        Hit(course, 30);
        Assert.Equal(70, course.Player.Health.Val);
    }

    [Fact]
    public void Death_drops_the_view_and_drains_the_colour_until_the_respawn()
    {
        using var course = new Course();
        Hit(course, 500);
        // The key is held while dead to show that input no longer moves the body, so Z stays near
        // 0.
        course.Game.Hold(Key.W, 2.5f);
        Assert.InRange(course.Eye.Position.Y, 0.1f, 0.6f);
        Assert.InRange(PostVolume.Saturation, 0, 0.05f);
        Assert.InRange(course.Position.Z, 0, 0.1f);

        course.Game.RunUntil(() => course.Player.Health.Val == 100, 3);
        course.Game.Hold(Key.W, 1);
        Assert.InRange(course.Eye.Position.Y, 1.55f, 1.75f);
        Assert.Equal(1, PostVolume.Saturation);
        Assert.True(course.Position.Z > 5);
    }

    [Theory]
    [InlineData(true, 1.1f)]
    [InlineData(false, 2.5f)]
    public void A_respawn_is_on_the_ground_under_a_spawn_point_or_else_at_its_height(bool seesGround, float height)
    {
        using var course = new Course(() =>
        {
            // The block's top is at height 1 and the spawn point hangs at 2.5. A ground hit puts
            // the player 0.1 above the surface, at 1.1; with an empty mask nothing is hit and 2.5
            // is kept.
            Course.Block(new(10, 0.5f, 10), new(4, 1, 4));
            var point = new SceneObject("Respawn");
            point.Transform.Position = new(10, 2.5f, 10);
            point.Add(new PlayerSpawnPoints { m_GroundLayerMask = seesGround ? LayerMask.Of(Layers.Ground) : LayerMask.Nothing });
        });
        Vector3? respawnedAt = null;
        // The position is taken at the moment of the respawn, before gravity can pull the player
        // down from it.
        course.Player.Respawn.AddListener(() => respawnedAt = course.Position);

        Hit(course, 500);
        course.Game.RunUntil(() => respawnedAt != null, 7);
        Assert.InRange(Vector3.Distance(new(10, height, 10), respawnedAt!.Value), 0, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_revive_takes_the_place_of_the_waiting_respawn(float secondsDead)
    {
        using var course = new Course();
        int respawns = 0;
        course.Player.Respawn.AddListener(() => respawns++);
        Hit(course, 500);
        course.Game.Run(secondsDead);

        new SceneObject("Revive").Add<RewivePlayer>().OnAdRewarded();
        // Seven seconds outlast the ordinary respawn delay, so a respawn still pending after the
        // revive would raise the count to 2.
        course.Game.Run(7);
        Assert.Equal(1, respawns);
        Assert.Equal(100, course.Player.Health.Val);
        Assert.InRange(course.Eye.Position.Y, 1.55f, 1.75f);
    }

    [Fact]
    public void Dealt_damage_finds_its_target_on_the_hit_object()
    {
        using var course = new Course();
        var target = new SceneObject("Target").Add<TriggerHitbox>();
        float received = 0;
        // Summing the changes also catches a hit delivered twice, which would give -14.
        target.m_OnSimpleDamageEvent.Bind(delta => received += delta);

        Assert.True(course.Player.DealDamage.Try(new DamageInfo(-7, course.Player, target.Transform), null));
        Assert.False(course.Player.DealDamage.Try(new DamageInfo(-7, course.Player, new SceneObject("Wall").Transform), null));
        Assert.Equal(-7, received);
    }
}
