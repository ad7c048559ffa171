using Gunframe;
using Hexwarden.Content;
using Xunit.Abstractions;

namespace Hexwarden.Game.Tests;

/// <summary>
/// A player who keeps moving, to the flanks of the gates and up to the perches, while a wave or a boss comes after them.
/// Every frame, every living body is held against the scenery, so that a body half inside a post or a wall is counted.
/// </summary>
public sealed class BodiesInSceneryTests(ITestOutputHelper output)
{
    /// <summary>Less than this is a shoulder brushing a wall, which nobody sees: a bulky zombie is a little broader than its mesh allows for.</summary>
    const float Tolerance = 0.1f;

    /// <summary>A crowd body is held up by a step, so that its feet on a stair do not count.</summary>
    const float Knees = 0.5f;

    static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Buildings);
    static readonly List<Collider> Near = [];

    [Theory]
    [InlineData("Onslaught")]
    [InlineData("Destroyer")]
    [InlineData("Flame-thrower")]
    [InlineData("Hell demon")]
    [InlineData("Hell golem")]
    public void No_body_stands_in_the_scenery(string waveName)
    {
        using var game = new TestGame { FramesPerSecond = 30 };
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        World.Instance.m_GameplayManager?.Enabled = false;
        game.Run(1.1f);

        var player = GameManager.Instance!.CurrentPlayer!;
        Vector3[] stands =
        [
            .. Scenes.FindAll<ZombieSpawner>().Where(gate => gate.Transform.Position.X < FoundryYard.Layout.HalfWidth)
                .SelectMany(gate => new[] { -5f, 5f }.Select(side => gate.Transform.Position + gate.Transform.Right * side)),
            .. Scenes.FindAll<JumpArea>().Select(perch => perch.Transform.Position),
        ];
        var wave = WaveTable.Create().First(each => each.m_EnemyWaveName == waveName);
        wave.SpawnWave();

        var (frames, worst) = (0, new List<string>());
        for (var stand = 0; stand < stands.Length * 2; stand++)
        {
            if (Navigation.Sample(stands[stand % stands.Length], out var floor, 3))
                player.Place(floor.Position + Vector3.Up * 0.1f, Quaternion.Identity);
            for (var frame = 0; frame < 4 * game.FramesPerSecond; frame++)
            {
                player.Health.Set(100);
                game.Step();
                frames += CountIntrusions(worst);
            }
        }

        output.WriteLine($"{waveName}: {frames} body-frames in the scenery");
        Assert.True(frames == 0, $"{frames} body-frames in the scenery, first: {string.Join("; ", worst.Take(8))}");
    }

    static int CountIntrusions(List<string> worst)
    {
        var count = 0;
        foreach (var enemy in Scenes.FindAll<EnemyController>())
        {
            if (enemy.IsDead() || enemy.Get<NavAgent>() is { IsOnLink: true })
                continue;
            foreach (var (body, lift) in BodyOf(enemy))
            {
                if (Intrusion(body, lift) is { } depth)
                {
                    count++;
                    if (worst.Count < 50)
                        worst.Add($"{enemy.Object.Name} {depth:0.00} m in at {enemy.Transform.Position}");
                }
            }
        }

        return count;
    }

    /// <summary>The trunk of a crowd enemy, or the hips and chest of a boss.</summary>
    static IEnumerable<(CapsuleCollider Body, float Lift)> BodyOf(EnemyController enemy) => enemy is WalkingBoss
        ? enemy.GetAllInChildren<CapsuleCollider>().Where(shape => shape.Transform.Parent?.Object.Name is "Hips" or "Chest").Select(shape => (shape, 0f))
        : enemy.Get<CapsuleCollider>() is { } trunk ? [(trunk, Knees)] : [];

    /// <summary>How deep it sinks sideways into anything solid, if more than the tolerance.</summary>
    static float? Intrusion(CapsuleCollider body, float lift)
    {
        var bounds = body.Bounds;
        Physics.OverlapSphere(bounds.Center + Vector3.Up * lift, bounds.Size.Length() / 2, Near, Scenery, Triggers.Ignore);
        var deepest = 0f;
        foreach (var solid in Near)
        {
            if (solid.Body is { IsKinematic: false })
                continue;
            if (Physics.Penetration(body, body.Transform.Position + Vector3.Up * lift, body.Transform.Rotation, solid, out var way, out var depth) && MathF.Abs(way.Y) < 0.7f)
                deepest = MathF.Max(deepest, depth);
        }

        return deepest > Tolerance ? deepest : null;
    }
}
