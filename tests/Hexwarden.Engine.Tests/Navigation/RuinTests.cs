/*
 * Scatters random obstacles from a seed, bakes one surface over them and sends sixty agents across
 * it, checking after each step that none stands in a wall. Scenery, start points and goals draw
 * from the same RandomSource, so a change in the number or order of draws changes the whole
 * layout. An agent is switched off once it arrives, so those still enabled after 40 seconds are
 * the stuck ones.
 */
using static Hexwarden.Engine.Tests.Blocks;

namespace Hexwarden.Engine.Tests;

/// <summary>A hundred metres of slanting walls, pillars, ramps and decks, far from the origin.</summary>
public sealed class RuinTests
{
    const int Pillars = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(22)]
    public void Agents_get_from_anywhere_to_anywhere_without_entering_a_wall(int seed)
    {
        using var host = new GameHost();
        var random = new RandomSource(seed);
        var origin = new Vector3(600, 0, -300);
        Floor(100, origin);
        for (int i = 0; i < 60; i++)
        {
            Box(Somewhere(1.5f), new(random.Range(0.2f, 2), 3, random.Range(2f, 9)), euler: new(0, random.Range(0, 360), 0));
            At(Somewhere(2), Pillars).Add(new CapsuleCollider { Radius = random.Range(0.3f, 1.2f), Height = 7 });
            if (i % 10 != 0)
                continue;
            Transform ramp = Ramp(Somewhere(0), 5, 9, 4.5f).Transform;
            ramp.EulerAngles = new(0, random.Range(0, 360), 0);
            // Placed in the space of the ramp once that is turned: the deck's top is at 4.3 + 0.2
            // = 4.5 and its near edge at 16 - 7 = 9, flush with the ramp's upper end.
            Box(ramp.PointToWorld(new(0, 4.3f, 16)), new(8, 0.4f, 14), ramp.EulerAngles);
        }

        // The sphere's lowest point is 0.1 m above the floor, so the floor itself does not rule a
        // spot out.
        Vector3 home = Enumerable.Range(0, 50).Select(_ => Somewhere(0)).First(point => !Physics.AnyInSphere(point + Vector3.Up * 3.1f, 3, LayerMask.Everything));
        At(default).Add(new NavSurface { Bounds = Bounds.Around(origin, new(100, 20, 100)), Settings = new() { ReachableFrom = home } });
        NavAgent[] agents = [.. Enumerable.Range(0, 60).Select(_ => At(OnMesh()).Add(new NavAgent { Speed = 6, Radius = 0.4f, StoppingDistance = 1.5f }))];
        foreach (NavAgent agent in agents)
        {
            agent.Destination = OnMesh();
            Assert.Equal(PathStatus.Complete, agent.PathStatus);
        }

        for (int frame = 0; frame < 40 * 30; frame++)
        {
            host.Step(1 / 30f);
            foreach (NavAgent agent in agents.Where(agent => agent.Enabled))
            {
                // The sphere's bottom is 0.8 m above the feet, which keeps the floor and the ramp
                // underfoot out of it.
                Assert.False(Physics.AnyInSphere(agent.Transform.Position + Vector3.Up * 1.1f, 0.3f, LayerMask.Everything), $"In a wall at {agent.Transform.Position}");
                agent.Enabled = !agent.HasArrived;
            }
        }

        Assert.Empty(agents.Where(agent => agent.Enabled).Select(agent => $"{agent.Transform.Position} stuck before {agent.SteeringTarget}"));

        Vector3 Somewhere(float height) => origin + new Vector3(random.Range(-42f, 42), height, random.Range(-42f, 42));

        Vector3 OnMesh()
        {
            Navigation.Sample(Somewhere(random.Range(0f, 12)), out NavHit hit, 30);
            return hit.Position;
        }
    }
}
