/*
 * Builds one yard in the constructor, then runs path queries, sampling, baking and moving agents
 * over it. Queries are answered without stepping the host, while agents walk only as it is
 * stepped. Some tests add obstacles, volumes, links or surfaces first. The expected lengths and
 * clearances follow from the sizes in the constructor and in Agent, so a change to either shifts
 * them.
 */
using static Hexwarden.Engine.Tests.Blocks;

namespace Hexwarden.Engine.Tests;

/// <summary>A yard split by a wall with one door, a bridge reached by a ramp, and a tower that only a link leads to.</summary>
public sealed class NavigationTests : IDisposable
{
    static readonly Vector3 Bridge = new(-5, 3, 12), Tower = new(20, 4, 20);
    readonly GameHost host = new();
    readonly NavPath path = new();

    public NavigationTests()
    {
        Floor(60);
        // The wall lies along z = -10. This piece spans x from -30 to 10 and the next from 13 to
        // 30, which leaves a door 3 m wide.
        Box(new(-10, 2, -10), new(40, 4, 0.1f));
        Box(new(21.5f, 2, -10), new(17, 4, 0.1f));
        // The deck's top is at 3 and its near edge at z = 10, just where the ramp below, 8 m long
        // from z = 2, reaches its height of 3.
        Box(new(-10, 2.9f, 12), new(20, 0.2f, 4));
        Ramp(new(-18, 0, 2), 4, 8, 3);
        Box(new(20, 2, 20), new(8, 4, 8), euler: new(0, 30, 0));
        Box(new(5, 1, 0), new(7, 2, 1), euler: new(0, 40, 0));
        At(default).Add(new NavSurface { Bounds = Bounds.Around(default, new(64, 20, 64)) });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Paths_are_taut_and_say_whether_they_arrive()
    {
        Vector3 start = new(-10, 0, -20);
        Assert.Equal(PathStatus.Complete, Navigation.FindPath(start, new(-10, 0, -4), path));
        // The straight legs by way of the door's edge at (10, -10) are 22.4 m and 20.9 m, so 43.3
        // m; keeping clear of the edge adds the rest.
        Assert.InRange(Vector3.Distance(start, path[0]) + path.LengthFrom(0), 44, 46.5f);

        // Start and goal share x and z and differ only in height, so the path has to go round by
        // the ramp.
        Assert.Equal(PathStatus.Complete, Navigation.FindPath(Bridge.Flat, Bridge, path));
        Assert.InRange(path.LengthFrom(0), 17, 30);
        AssertNear(Bridge, path[path.CornerCount - 1], 0.05f);

        // At 1.7 m the goal is nearer to the deck above than to the floor, yet it must resolve to
        // the floor beneath it.
        Navigation.FindPath(start, Bridge with { Y = 1.7f }, path);
        AssertNear(Bridge.Flat, path[path.CornerCount - 1], 0.05f);

        Assert.Equal(PathStatus.Partial, Navigation.FindPath(start, Tower, path));
        // The tower measures 4 m from centre to side, so the closest floor is that far out plus
        // the clearance.
        Assert.InRange(Vector3.Distance(path[path.CornerCount - 1], Tower.Flat), 4.3f, 5.2f);
        Assert.Equal(PathStatus.Invalid, Navigation.FindPath(start, new(500, 0, 0), path));
    }

    [Fact]
    public void Sampling_honours_areas_holes_and_a_second_far_surface()
    {
        // The volume reaches x = 2, so a search of 5 m from x = 6 finds its edge. The hit carries
        // the area as a mask: 1 << 5 is 32.
        At(new(0, 0, 22)).Add(new NavAreaVolume { Size = new(4), Area = 5, AreaName = "Nest" });
        // Without an area the volume cuts a hole. Its edge is 2 m from the centre, beyond the 1.5
        // m searched.
        At(new(0, 0, -22)).Add(new NavAreaVolume { Size = new(4) });
        Floor(20, new(800, 2, 0));
        At(default).Add(new NavSurface { Bounds = Bounds.Around(new(800, 0, 0), new(30)) });

        Assert.True(Navigation.Sample(new(6, 0, 22), out NavHit hit, 5, Navigation.AreaMask("Nest")));
        Assert.Equal(new NavHit(new(2, 0, 22), 32), hit);
        Assert.False(Navigation.Sample(new(0, 0, -22), out _, 1.5f));
        Assert.False(Navigation.Sample(Tower.Flat, out _, 3));
        Assert.True(Navigation.Sample(new(803, 3, 1), out hit, 2));
        AssertNear(new(803, 2, 1), hit.Position, 0.01f);
    }

    [Fact]
    public void Widths_baked_together_from_one_set_of_spans_each_match_that_width_baked_alone()
    {
        var bounds = Bounds.Around(default, new(64, 20, 64));
        NavSurface Surface(float radius) => At(default).Add(new NavSurface { Bounds = bounds, Settings = new() { Radius = radius } });

        // Started in one frame, beside the yard's own, all three wait for their turn together.
        (NavSurface narrow, NavSurface wide) = (Surface(0.3f), Surface(1.2f));
        host.Step(1f / 60);
        (int narrowCount, int wideCount) = (narrow.Mesh.PolygonCount, wide.Mesh.PolygonCount);
        // If both widths gave the same count, the comparisons below could not tell one width's
        // mesh from the other's.
        Assert.NotEqual(narrowCount, wideCount);

        NavSurface wideAlone = Surface(1.2f);
        host.Step(1f / 60);
        Assert.Equal(wideCount, wideAlone.Mesh.PolygonCount);
        Assert.Equal(narrowCount, Surface(0.3f).Mesh.PolygonCount);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void An_agent_walks_through_the_door_and_up_the_ramp_with_its_feet_on_the_floor(int fps)
    {
        NavAgent agent = Agent(new(-10, 0, -20));
        agent.Destination = Bridge;
        Assert.True(agent.RemainingDistance > 60);
        for (int frame = 0; frame < 13.5f * fps; frame++)
        {
            host.Step(1f / fps);
            // The ray starts 1 m above the feet, so a hit at distance 1 means that they touch the
            // floor.
            Assert.True(Physics.Raycast(agent.Transform.Position + Vector3.Up, Vector3.Down, out CastHit ground, 2, LayerMask.Everything));

            // It may step onto the ramp's foot from the side.
            Assert.Equal(1, ground.Distance, agent.Transform.Position.Y < 1 ? 0.45f : 0.12f);
        }

        AssertNear(Bridge, agent.Transform.Position, 0.05f);
        Assert.True(agent.HasArrived);
    }

    [Fact]
    public void An_agent_waits_at_a_link_until_it_is_carried_over_and_shuns_one_that_is_off_or_dear()
    {
        NavLink link = At(default).Add(new NavLink { From = new(-5, 0, 16), To = Bridge, CostOverride = 1000 });
        NavAgent agent = Agent(new(-5, 0, 22));
        agent.AutoTraverseLinks = false;
        // By the link the way is about 14 m: 6 to it, 5 across and 3 on the deck. Round by the
        // ramp it is well over 15.
        foreach ((float cost, bool on, bool taken) in new[] { (1000f, true, false), (-1, false, false), (-1, true, true) })
        {
            (link.CostOverride, link.Activated) = (cost, on);
            agent.ResetPath();
            agent.Destination = Bridge + Vector3.Left * 3;
            Assert.Equal(taken, agent.RemainingDistance < 15);
        }

        host.Run(3);
        Assert.Same(link, agent.CurrentLink?.Link);
        AssertNear(link.From, agent.Transform.Position, 0.8f);
        agent.CompleteLink();
        host.Run(2);
        AssertNear(Bridge + Vector3.Left * 3, agent.Transform.Position, 0.05f);
    }

    [Fact]
    public void An_agent_follows_its_transform_and_a_set_velocity_and_ignores_orders_while_off()
    {
        NavAgent agent = Agent(new(0, 0, -20));
        agent.Speed = 0;
        host.Run(0.1f);
        agent.Transform.Position = new(0, 0, -7);
        // Unhindered, two seconds at (-1, 0, -4) would end at z = -15. The wall at -10 stops that
        // part, while the full 2 m along x remain.
        for (int frame = 0; frame < 120; frame++)
        {
            agent.Velocity = new(-1, 0, -4);
            host.Step(1 / 60f);
        }

        AssertNear(new(-2, 0, -9.25f), agent.Transform.Position, 0.1f);
        agent.Enabled = false;
        Assert.False(agent.SetDestination(default) || agent.Warp(default) || agent.IsOnMesh);
        agent.CompleteLink();
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_horde_gets_through_one_door_and_rings_its_quarry_without_standing_in_itself(int fps)
    {
        // Integer division puts the agents in ten rows of fifteen, 1.2 m apart, all on the far
        // side of the wall from their goal.
        NavAgent[] horde = [.. Enumerable.Range(0, 150).Select(i => Agent(new(i % 15 * 1.2f, 0, -14 - i / 15 * 1.2f)))];
        foreach (NavAgent agent in horde)
            (agent.StoppingDistance, agent.Destination) = (1.2f, new(10, 0, 8));

        for (int second = 0; second < 25; second++)
        {
            host.Run(1, fps);
            float closest = horde.SelectMany((one, i) => horde.Skip(i + 1).Select(other => Vector3.Distance(one.Transform.Position, other.Transform.Position))).Min();
            // Two radii make 0.8 m, so the limit allows a slight overlap in the crush.
            Assert.True(closest > 0.65f, $"{closest} m apart after {second} s");
        }

        Assert.Equal(0, horde.Count(agent => agent.Transform.Position.Z < -9));
        // A ring of radius 1.2 m is about 7.5 m round, room for some nine agents 0.8 m wide.
        Assert.InRange(horde.Count(agent => agent.RemainingDistance < 1.5f), 5, 14);
    }

    [Fact]
    public void Two_agents_pass_each_other_head_on()
    {
        NavAgent east = Agent(new(-5, 0, -20)), west = Agent(new(5, 0, -20));
        (east.Destination, west.Destination) = (west.Transform.Position, east.Transform.Position);
        host.Run(2.5f);
        Assert.True(east.HasArrived && west.HasArrived);
    }

    [Fact]
    public void Two_agents_that_meet_in_a_passage_too_narrow_to_pass_back_out_of_it_rather_than_through_each_other()
    {
        // One lane wide, once the mesh keeps its distance from both walls.
        Box(new(21, 2, -19.2f), new(8, 4, 0.2f));
        Box(new(21, 2, -20.9f), new(8, 4, 0.2f));
        // The gap is 1.5 m wide, from z = -20.8 to -19.3, and two agents abreast need 1.6 m.
        NavAgent east = Agent(new(14, 0, -20.1f)), west = Agent(new(28, 0, -20.1f));
        (east.Destination, west.Destination) = (west.Transform.Position, east.Transform.Position);
        for (int frame = 0; frame < 25 * 60 && !(east.HasArrived && west.HasArrived); frame++)
        {
            host.Step(1 / 60f);
            float apart = Vector3.Distance(east.Transform.Position, west.Transform.Position);
            Assert.True(apart > 0.75f, $"{apart} m apart at {east.Transform.Position}");
        }

        Assert.True(east.HasArrived && west.HasArrived);
    }

    static NavAgent Agent(Vector3 position) => At(position).Add(new NavAgent { Speed = 7, Radius = 0.4f, Acceleration = 40 });
}
