/*
 * Builds a few objects in an otherwise bare game for each test, steps it, and reads what one
 * component did to them. Objects are made inside the Scenes.Build callback and kept in locals
 * declared outside it, which is why those start as null with the warning silenced. Spawned things
 * are found again by counting scene roots with the template's name.
 */
namespace Hexwarden.Game.Tests;

/// <summary>The small parts of the set pieces, each on a bare scene.</summary>
public class RidePartsTests
{
    [Fact]
    public void A_mission_without_an_opening_shows_what_the_opening_would_hide_and_goes_no_further()
    {
        using var game = new TestGame();
        MissionManager manager = null!;
        SceneObject openingOnly = null!, afterOpening = null!;
        Scenes.Build(() =>
        {
            (openingOnly, afterOpening) = (new SceneObject("Opening only"), new SceneObject("After the opening"));
            // Switched off beforehand, so that finding it active later proves the manager turned
            // it on. The other object starts active and must end up off.
            afterOpening.SetActive(false);
            manager = new SceneObject("Missions").Add(new MissionManager
            {
                m_Missions = [new() { m_GOsToEnableOnIntroCinematic = [openingOnly], m_GOsToDisableOnIntroCinematic = [afterOpening] }],
            });
        });
        game.Run(1);
        Assert.Equal((false, true, true), (openingOnly.ActiveSelf, afterOpening.ActiveSelf, manager.IsInState(MissionManager.States.MissionStart)));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 1, 3)]
    [InlineData(2, 2, 3)]
    public void A_spawn_point_sends_its_count_and_a_second_call_half_way_starts_the_count_again(int count, int calls, int sent)
    {
        using var game = new TestGame();
        AirVehicleSpawnPoint point = null!;
        Scenes.Build(() => point = new SceneObject("Run-in").Add(new AirVehicleSpawnPoint
        {
            m_VehicleToSpawn = new Template("Jet", _ => { }),
            m_Count = count,
            m_TimeInterval = 1,
        }));
        game.Step();
        // With a count of 2 and two calls, the first call sends one jet within its half second,
        // then the second call drops the rest and sends two of its own: 1 + 2 = 3. Two counts
        // running side by side would give 4.
        for (var call = 0; call < calls; call++)
        {
            point.Spawn();
            game.Run(0.5f);
        }

        // Five seconds is ample for the largest count, three jets a second apart, so a surplus jet
        // would show up as well.
        game.Run(5);
        Assert.Equal(sent, Scenes.Roots.Count(root => root.Object.Name == "Jet"));
    }

    [Fact]
    public void A_jet_flies_its_own_forward_drops_its_stick_an_interval_apart_and_is_gone_when_silent()
    {
        using var game = new TestGame();
        ThunderBoltBehaviour jet = null!;
        var canister = new Template("Canister", root => root.Add(new RigidBody { IsKinematic = true }));
        Scenes.Build(() =>
        {
            // The jet starts at the origin, turned 90 degrees so that its local Z points along
            // world X, straight at this zone. Two spheres of radius 1 with centres 10 apart touch
            // after 8 units, or 0.08 seconds at 100 units a second.
            var zone = new SceneObject("Release zone") { Transform = { Position = new(10, 0, 0) } };
            zone.Add(new SphereCollider { Radius = 1, IsTrigger = true });
            zone.Add<PayloadRelease>();

            var body = new SceneObject("Jet") { Transform = { Rotation = Rotation.Euler(0, 90, 0) } };
            body.Add(new SphereCollider { Radius = 1, IsTrigger = true });
            jet = body.Add(new ThunderBoltBehaviour { m_LocalVelocity = new(0, 0, 100), m_Payload = canister, m_PayloadDropPoint = body });
        });

        game.Step();
        var before = jet.Transform.Position;
        game.Step();
        // One frame is a sixtieth of a second here, so a local speed of 100 must show as about
        // 1.67 units along world X.
        Assert.InRange(Vector3.Distance(jet.Transform.Position - before, new Vector3(100f / 60, 0, 0)), 0, 0.001f);
        game.RunUntil(() => jet.IsInState(ThunderBoltBehaviour.States.DropBomb));
        var dropped = new List<float>();
        // The condition doubles as a probe: it runs as the game advances and notes the time
        // whenever there are more canisters than times noted, until the jet is destroyed.
        game.RunUntil(() =>
        {
            if (Scenes.Roots.Count(root => root.Object.Name == "Canister") > dropped.Count)
                dropped.Add(Time.Now);
            return jet.IsDestroyed;
        }, withinSeconds: 2);

        Assert.Equal(3, dropped.Count);
        // Three drops leave two gaps. The tolerance of 0.02 is a little over one frame, as a drop
        // can only fall on a frame.
        Assert.All(dropped.Zip(dropped.Skip(1), (a, b) => b - a), gap => Assert.Equal(0.3f, gap, 0.02f));
    }
}
