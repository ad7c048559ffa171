/*
 * Fires rockets, throws grenades and sets off barrels on a firing range, and checks who is harmed,
 * how often and when. Enemies from the range add up the harm they take, which the tests compare
 * with the damage on the prototypes. Several tests also check that projectiles are gone from the
 * scene afterwards, or that a blast leaves the player unhurt.
 */
using Hexwarden.Content;
using static Hexwarden.Game.Tests.FiringRange;
using static WeaponUpgradeConfig;

namespace Hexwarden.Game.Tests;

public sealed class ExplosiveTests : IDisposable
{
    readonly FiringRange range = new();

    TestGame Game => range.Game;

    public void Dispose() => range.Dispose();

    [Fact]
    public void The_tenth_rocket_explodes_like_the_first_with_the_upgrades_counted_once()
    {
        var plain = Explosives.Rocket.Prototype.Require<ExplosiveCustom>();
        // Buy returns the upgrade as a percentage, so the expected values come from the untouched
        // prototype times 1 + percent / 100.
        float damage = plain.m_ExplosionDamage * (1 + Buy(Breaker.Design, UpgradeType.DamageMultiplier) / 100);
        float radius = plain.m_DamageRadius * (1 + Buy(Breaker.Design, UpgradeType.DamageRadius) / 100);
        // Two thin enemies stand either side of the blast's edge, one 0.3 within the radius and
        // one 0.7 beyond it.
        var (struck, inside, outside) = (Enemy(15), Enemy(15, x: radius - 0.3f, width: 0.2f), Enemy(15, x: radius + 0.7f, width: 0.2f));
        range.Draw("Breaker");

        for (int rocket = 1; rocket <= 10; rocket++)
        {
            range.Click(thenWait: 3.5f);
            // Harm grows by the same amount each time. If a reused rocket took the upgrades again,
            // later blasts would exceed rocket × damage.
            Assert.Equal((rocket * damage, rocket * damage, 0), (Harm(struck), Harm(inside), Harm(outside)));
        }
        Assert.Empty(Scenes.FindAll<WeaponProjectile>());
    }

    [Fact]
    public void A_rocket_fired_with_the_nose_against_a_wall_bursts_on_it_and_is_heard_there()
    {
        // At 0.45 the target is so close that the rocket has almost no flight in which to meet it.
        var wall = Enemy(distance: 0.45f);
        range.Draw("Breaker");
        range.Click(thenWait: 0.2f);

        Assert.True(Harm(wall) > 0);
        Assert.True(Scenes.FindNamed("Blast")!.Require<SoundSource>().IsPlaying);
        Assert.Equal(100, range.Player.Health.Val);
    }

    [Fact]
    public void Rounds_that_miss_go_back_to_their_pool()
    {
        range.Draw("Arc Lance");
        // A negative pitch looks up, so the rounds hit nothing and have to end by themselves
        // within the 4 s.
        range.Player.Camera.MoveCamera(-30, 0);
        Game.Hold(Key.MouseLeft, 2);
        Assert.NotEmpty(Scenes.FindAll<WeaponProjectile>());
        Game.Run(4);
        Assert.Empty(Scenes.FindAll<WeaponProjectile>());
    }

    [Fact]
    public void A_grenade_lands_where_it_was_aimed_kills_after_its_fuse_and_must_cool_down()
    {
        // The enemy stands 3 to the side, clear of the throw but within the blast.
        var enemy = Enemy(distance: 12, health: 100, x: 3, width: 1);
        // The angle whose tangent is eye height over 12 points the view at the floor 12 ahead.
        range.Player.Camera.MoveCamera(MathF.Atan2(PlayerTemplate.EyeHeight, 12) * Maths.RadToDeg, 0);
        Game.Step();
        range.Player.ThrowGrenade.TryStart();
        Game.Run(0.2f);
        // This second throw comes during the cooldown and must yield no second grenade.
        range.Player.ThrowGrenade.TryStart();
        var grenade = Assert.Single(Scenes.FindAll<TimerGrenade>());

        // With the 0.2 s already run, this stops 0.1 s short of the fuse; the next 0.2 s ends 0.1
        // s past it.
        Game.Run(grenade.m_Timer - 0.3f);
        Assert.InRange(Vector3.Distance(grenade.Transform.Position, new(0, 0, 12)), 0, 2);
        Assert.Equal(0, Harm(enemy));
        Game.Run(0.2f);
        Assert.Equal((true, 1, 1), (grenade.IsDestroyed, range.Player.FragKilled.Val, range.Player.DemonsKilled.Val));

        // The dial is added only now, with the cooldown already well under way.
        var dial = new SceneObject("Grenade Button").Add<Image>();
        dial.Object.Add(new GrenadeTimer { m_Image = dial });
        Game.Run(6);
        Assert.InRange(dial.Fill, 0.9f, 0.95f);
        Game.RunUntil(() => dial.Fill == 1, withinSeconds: 1);
    }

    [Fact]
    public void A_shot_barrel_sets_off_the_row_and_each_hurts_an_enemy_of_many_parts_once()
    {
        // The first three stand 5 apart and set each other off in turn. The last is 20 further on,
        // out of reach.
        var barrels = new[] { 10, 15, 20, 40 }.Select(z => Explosives.Barrel.Create(new Vector3(0, 1, z), Quaternion.Identity)).ToArray();
        var enemy = Enemy(distance: 25);
        enemy.Object.AddChild("Arm").Add<SphereCollider>();

        range.Click();
        Assert.Equal([true, false, false, false], barrels.Select(barrel => barrel.IsDestroyed));
        Game.Run(2);
        Assert.Equal([true, true, true, false], barrels.Select(barrel => barrel.IsDestroyed));
        // One barrel's damage in all means that a single blast reached the enemy, and that its
        // extra collider did not make it count twice. The surviving barrel supplies the figure.
        Assert.Equal(barrels[3].Require<ExplosiveCustom>().m_ExplosionDamage, Harm(enemy));
    }

    [Fact]
    public void A_throw_at_its_own_position_and_a_blast_without_radius_give_zero()
    {
        // With no distance there is no direction to normalise, so the answer has to be zero rather
        // than NaN.
        Assert.Equal(Vector3.Zero, Ballistics.VelocityTo(Vector3.One, Vector3.One, 30));

        var enemy = Enemy(distance: 5);
        var charge = Explosives.Grenade.Create(new Vector3(0, 1, 5.2f), Quaternion.Identity).Require<ExplosiveCustom>();
        charge.m_DamageRadius = 0;
        charge.Detonate();
        Game.Run(0.5f);
        Assert.Equal(0, Harm(enemy));
        // NaN or infinity in either height would carry into the sum, so one check covers both the
        // charge and the camera.
        Assert.True(float.IsFinite(charge.Transform.Position.Y + range.Player.Camera.Transform.Position.Y));
    }
}
