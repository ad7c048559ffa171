/*
 * Builds small scenes in a headless host, advances them by physics steps or by seconds, and checks
 * where things end up and which contact and trigger calls they hear. The nested listener turns
 * those calls into words in a list, so a test can compare a whole history, order and repeats
 * included. The test framework makes a new instance for each case, which gives it a host of its
 * own that is disposed afterwards. Objects are placed first and then stepped, because contacts are
 * reported while the host steps.
 */
using static Hexwarden.Engine.Tests.Blocks;

namespace Hexwarden.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "contact begin, contact stay, contact end")]
    [InlineData(true, "trigger begin, trigger stay, trigger end")]
    public void Script_moved_colliders_report_to_both_sides(bool trigger, string story)
    {
        // Neither object has a body, so moving the transform alone must raise the calls. Sphere
        // and capsule both have a radius of 0.5 and touch below a distance of 1: at 0.9 two steps
        // give begin and stay, at 1.1 the first step gives end and the second nothing.
        SceneObject hand = At(new(5, 0, 0)), chest = At(default);
        hand.Add(new SphereCollider { IsTrigger = trigger });
        chest.Add<CapsuleCollider>();
        Ear[] ears = [hand.Add<Ear>(), chest.Add<Ear>()];

        Steps(1);
        hand.Transform.Position = new(0.9f, 0, 0);
        Steps(2);
        hand.Transform.Position = new(1.1f, 0, 0);
        Steps(2);

        Assert.All(ears, ear => Assert.Equal(story, string.Join(", ", ear.Heard)));
    }

    [Fact]
    public void A_trigger_switched_on_around_a_mover_fires_and_ends_when_destroyed()
    {
        SceneObject player = At(default);
        player.Add(new CapsuleMover { DetectCollisions = false });
        Ear ear = player.Add<Ear>();
        // The zone reaches 4.5 to each side and so already surrounds the player when it is
        // switched on; nothing moves to cause the begin. With one step between enabling and
        // destroying there is no stay, and the end must come although the collider is gone.
        BoxCollider zone = At(default).Add(new BoxCollider { Size = new(9), IsTrigger = true, Enabled = false });
        Steps(2);
        zone.Enabled = true;
        Steps(1);
        zone.Object.DestroyNow();
        Steps(1);
        Assert.Equal(["trigger begin", "trigger end"], ear.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_falls_through_what_it_is_told_not_to_touch(bool byLayer)
    {
        BoxCollider floor = Floor();
        SceneObject ball = At(Vector3.Up);
        SphereCollider collider = ball.Add<SphereCollider>();
        ball.Add<RigidBody>();
        Ear ear = ball.Add<Ear>();
        // One case switches off a whole pair of layers, the other just these two colliders.
        if (byLayer)
            Physics.SetLayersTouch(Solid, SceneLayers.Default, false);
        else
            Physics.IgnorePair(floor, collider);

        host.Run(1);
        // Free fall for one second covers about 4.9, so a ball from y = 1 that meets nothing is
        // near -3.9.
        Assert.InRange(ball.Transform.Position.Y, -4.2f, -3.6f);
        Assert.Empty(ear.Heard);
    }

    [Fact]
    public void A_swept_projectile_is_stopped_by_a_thin_wall_on_every_flight()
    {
        Box(new(0, 0, 10), new(5, 5, 0.05f));
        SceneObject rocket = At(default);
        rocket.Add(new SphereCollider { Radius = 0.1f, Swept = true });
        Ear ear = rocket.Add<Ear>();
        for (int flight = 0; flight < 2; flight++)
        {
            // Going back to the start while inactive must not count as a flight, and the step
            // after waking gives the sweep its new starting point. Without that, the second flight
            // could begin from where the first one ended.
            rocket.SetActive(false);
            rocket.Transform.Position = default;
            rocket.SetActive(true);
            Steps(1);
            rocket.Transform.Position = new(0, 0, 25);
            Steps(1);
            // The wall's near face is at 10 - 0.025 = 9.975, and the sphere's radius of 0.1 leaves
            // its centre at 9.875. The target of 25 lies far beyond, so a test of end positions
            // alone would miss the wall.
            AssertNear(new(0, 0, 9.875f), rocket.Transform.Position, 0.01f);
        }

        Assert.Equal(2, ear.Heard.Count(word => word == "contact begin"));
    }

    [Theory]
    [InlineData("box", 0)]
    [InlineData("box", 90)]
    [InlineData("sphere", 90)]
    [InlineData("capsule", 30)]
    public void A_dropped_body_comes_to_rest_and_falls_again_when_its_support_goes(string kind, float speed)
    {
        // The top of the shelf is at y = 0 and it is only 0.1 thick. At a speed of 90 a body
        // covers about 0.6 in 1/144 s, so it would pass through if it were not swept.
        BoxCollider shelf = Box(new(0, -0.05f, 0), new(60, 0.1f, 60));
        SceneObject thing = At(new(0, 3, 0), euler: new(25, 10, 40));
        thing.Add<Collider>(kind switch
        {
            "box" => new BoxCollider { Size = new(0.4f) },
            "sphere" => new SphereCollider { Radius = 0.2f },
            _ => new CapsuleCollider { Radius = 0.2f, Height = 1 },
        });
        RigidBody body = thing.Add(new RigidBody { Velocity = Vector3.Down * speed, AngularDrag = 3 });
        Ear ear = thing.Add<Ear>();

        host.Run(6);
        // All three shapes rest with their centre 0.2 above the shelf: half the box's edge, or the
        // radius. For the capsule this means lying down, since upright it would rest at 0.5.
        Assert.Equal(0.2f, thing.Transform.Position.Y, 0.02f);
        AssertNear(default, body.Velocity, 0.05f);
        Assert.True(ear.First.Normal.Y > 0.9f && ear.First.RelativeVelocity.Y > 6, ear.First.ToString());

        // The body has been still for a while, so losing its support has to set it moving again.
        shelf.Object.Destroy();
        host.Run(1);
        Assert.True(thing.Transform.Position.Y < -3);
    }

    [Fact]
    public void A_sleeping_body_can_be_placed_pushed_and_knocked_by_another()
    {
        Floor();
        RigidBody[] crates = [.. new[] { 0f, 3 }.Select(x => At(new(x, 0.5f, 0)).Add<BoxCollider>().Object.Add(new RigidBody { Mass = 2, Friction = 0.1f }))];
        host.Run(3);
        // After three seconds at rest the crate is placed by its transform and pushed with no step
        // between, and the new velocity must show at once.
        crates[0].Transform.Position = new(1, 0.5f, 0);
        crates[0].AddExplosionForce(20, new(-1, 0.5f, 0), radius: 4, push: Push.Impulse);
        // The blast is 2 away with a radius of 4, so half of the impulse of 20 arrives; 10 divided
        // by the mass of 2 gives 5.
        AssertNear(new(5, 0, 0), crates[0].Velocity, 0.01f);
        host.Run(1);
        // Crates are 1 wide, so a gap between centres of at least 0.9 shows that the first pushed
        // the second and did not sink into it.
        Assert.True(crates[1].Transform.Position.X > 4 && crates[0].Transform.Position.X < crates[1].Transform.Position.X - 0.9f);
    }

    [Fact]
    public void A_flying_body_moves_evenly_at_a_frame_rate_above_the_physics_rate()
    {
        // 14.4 units a second at 144 frames a second is 0.1 a frame. Some frames contain no
        // physics step, so the position has to be smoothed between steps or it would stand still
        // and then jump.
        RigidBody body = At(default).Add(new RigidBody { UseGravity = false, Velocity = new(14.4f, 0, 0) });
        host.Run(0.2f, 144);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Transform.Position.X;
            host.Step(1 / 144f);
            Assert.Equal(0.1f, body.Transform.Position.X - before, 0.002f);
        }
    }

    [Fact]
    public void A_ragdoll_holds_together_once_it_goes_limp()
    {
        Floor();
        List<RigidBody> limbs = [];
        for (int i = 0; i < 4; i++)
        {
            // Each limb is a child of the one before, 0.6 along it, which is just where that
            // capsule ends. The list still ends with the previous limb here, because the new one
            // is added last.
            SceneObject limb = i == 0 ? At(Vector3.Up, euler: new(20, 0, 0)) : limbs[^1].Object.AddChild("Limb", new(0, 0.6f, 0));
            limb.Add(new CapsuleCollider { Center = new(0, 0.3f, 0), Height = 0.6f, Radius = 0.12f });
            if (i > 0)
                limb.Add(new RagdollJoint { Connected = limbs[^1] });
            limbs.Add(limb.Add(new RigidBody { IsKinematic = true, Mass = 100 }));
        }

        host.Run(0.5f);
        // Exact equality is meant: a kinematic limb must not drift at all.
        Assert.Equal(1, limbs[0].Transform.Position.Y);
        limbs.ForEach(limb => limb.IsKinematic = false);
        host.Run(4);
        Assert.All(limbs, limb => Assert.InRange(limb.Transform.Position.Y, 0.05f, 0.6f));
        // The local offset still being 0.6 shows that the joints held while the chain fell.
        Assert.All(limbs[1..], limb => AssertNear(new(0, 0.6f, 0), limb.Transform.LocalPosition, 0.03f));
    }

    void Steps(int count)
    {
        // The small surplus keeps rounding from leaving a frame just short of a physics step, and
        // over the few steps used here it does not add up to an extra one.
        for (int i = 0; i < count; i++)
            host.Step(Time.PhysicsStep + 1e-5f);
    }

    sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Contact First { get; private set; }

        public void OnContactBegin(in Contact contact)
        {
            // Checked before the word is added, so the first contact is kept and later ones do not
            // replace it.
            if (Heard.Count == 0)
                First = contact;
            Heard.Add("contact begin");
        }

        public void OnContactStay(in Contact contact) => Heard.Add("contact stay");

        public void OnContactEnd(in Contact contact) => Heard.Add("contact end");

        public void OnTriggerBegin(Collider other) => Heard.Add("trigger begin");

        public void OnTriggerStay(Collider other) => Heard.Add("trigger stay");

        public void OnTriggerEnd(Collider other) => Heard.Add("trigger end");
    }
}
