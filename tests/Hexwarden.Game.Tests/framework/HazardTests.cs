/*
 * Tries out lingering fires and impact explosives in a running course, using the game's own hazard
 * builders. A fire is created on an inactive or fresh object, switched on, and then given the
 * player as the source of its damage; an explosive needs a launch before impact counts. The tests
 * watch the results through health, object lifetimes, damage messages and camera shake events
 * while game time runs.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class HazardTests
{
    /// <summary>
    /// Counts physics steps so that a test can stop on the very frame in which one has happened.
    /// </summary>
    sealed class PhysicsSteps : Component
    {
        public int Count;

        protected override void OnPhysicsStep() => Count++;
    }

    [Fact]
    public void A_fire_stands_along_the_slope_it_falls_on_burns_down_what_lies_in_it_and_then_goes()
    {
        // The builder passed to Course fills this in while the course is being constructed, before
        // the first use below.
        SceneObject ramp = null!;
        using var course = new Course(() => ramp = Course.Block(new(0, 0.5f, 6), new(6, 0.2f, 6), turn: new(-25, 0, 0)));
        var fire = Hazards.AddFire(new SceneObject("Bomb") { Transform = { Position = new(0, 3, 6) } }, radius: 1.6f);
        // The crate is 1 metre from the fire's centre and within its radius of 1.6. The player
        // starts 6 metres away and must stay unhurt.
        var crate = Hazards.Crate.Create(new(1, 0.2f, 6), Quaternion.Identity);

        fire.Object.SetActive(true);
        fire.ActivateDamage(course.Player);
        course.Game.Run(1);
        Assert.InRange(Vector3.Dot(fire.Transform.Up, ramp.Transform.Up), 0.999f, 1.001f);
        // The ramp's middle is at 0.5 and its surface about 0.11 higher, so a fire resting on it
        // sits near 0.61.
        Assert.InRange(fire.Transform.Position.Y, 0.5f, 0.8f);

        course.Game.Run(4);
        Assert.False(crate.IsAlive());
        Assert.Equal(100, course.Player.Health.Val);

        course.Game.Run(8);
        Assert.False(fire.IsAlive());
    }

    [Fact]
    public void A_fire_passes_over_what_was_destroyed_in_it_before_the_physics_has_noticed()
    {
        using var course = new Course();
        var steps = new SceneObject("Steps").Add<PhysicsSteps>();
        var fire = Hazards.AddFire(new SceneObject("Bomb") { Transform = { Position = new(0, 1, 6) } }, radius: 1.6f);
        (fire.m_TickDuration, fire.m_DamagePerTick) = (0.001f, 0.001f);
        var crate = Hazards.Crate.Create(new(1, 0, 6), Quaternion.Identity);
        var (burns, burnsOfTheDestroyed) = (0, 0);
        course.Player.DealDamage.AddListener((hit, _) => (burns, burnsOfTheDestroyed) = (burns + 1, burnsOfTheDestroyed + (hit.HitObject!.IsDestroyed ? 1 : 0)));

        fire.Object.SetActive(true);
        fire.ActivateDamage(course.Player);
        course.Game.Run(0.5f);
        // Without burns beforehand, the zero at the end would prove nothing.
        Assert.True(burns > 0);

        // Gone at the end of the frame after a physics step, and so still in the fire for the frames before the next one.
        for (int before = steps.Count; steps.Count == before;)
            course.Game.Host.Step(0.001f);
        crate.Destroy();
        for (int frame = 0; frame < 10; frame++)
            course.Game.Host.Step(0.001f);

        Assert.Equal(0, burnsOfTheDestroyed);
        // A fire that had already gone out would also burn nothing, so it must still be there.
        Assert.True(fire.IsAlive());
    }

    [Fact]
    public void An_explosive_set_to_burst_on_impact_waits_for_its_launch_and_then_goes_off_once()
    {
        using var course = new Course();
        var bomb = new SceneObject("Bomb") { Layer = Layers.Projectile, Transform = { Position = new(0, 3, 5) } };
        bomb.Add(new SphereCollider { Radius = 0.1f });
        var body = bomb.Add(new RigidBody { Mass = 0.5f, Bounciness = 0.6f });
        var explosive = bomb.Add(new Explosive { m_DetonateOnImpact = true, m_DetonationDelay = 0.05f });
        Hazards.AddExplosion(bomb, damage: 30, radius: 2.5f, Explosions.Fireball);
        int blasts = 0;
        // Blasts are counted by the shake they send. A named function allows the same listener to
        // be removed again below.
        void Count(ShakeEventData shake) => blasts++;
        ShakeManager.ShakeEvent.AddListener(Count);
        try
        {
            // Two seconds are ample to fall 3 metres and hit the floor, yet without a launch the
            // impact must do nothing.
            course.Game.Run(2);
            Assert.Equal(0, blasts);

            bomb.Transform.Position = new(0, 3, 5);
            body.Velocity = Vector3.Zero;
            explosive.Launch(course.Player);
            // A second launch must not lead to a second blast.
            explosive.Launch(course.Player);
            course.Game.Run(1.5f);
            Assert.Equal((1, false), (blasts, bomb.IsAlive()));

            // The bomb is already destroyed here, and detonating it must not add another blast.
            explosive.Detonate(course.Player);
            course.Game.Run(3);
            Assert.Equal(1, blasts);
            Assert.Empty(Scenes.FindAll<DamageDealerObject>());
        }
        finally
        {
            // The event is static and outlives the course, so a listener left behind would go on
            // counting in other tests.
            ShakeManager.ShakeEvent.RemoveListener(Count);
        }
    }
}
