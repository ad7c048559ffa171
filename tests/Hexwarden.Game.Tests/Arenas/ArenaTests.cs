/*
 * Builds the arenas and probes them with physics queries and path searches, to prove that each can
 * be played as laid out. Most tests run once for each layout: Open sets the layout field and
 * builds the scene, and IsReached then measures against that same field. Faulty places are
 * gathered and handed to AssertNone, so a failure lists them all at once. The last test loads a
 * scene of two arenas instead and checks the move from one to the other.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class ArenaTests : IDisposable
{
    static readonly ArenaLayout[] Layouts = [FoundryYard.Layout, DrownedCloister.Layout, AshenGate.Layout, ProvingRange.Layout];
    static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Buildings, Layers.Barrier);

    readonly TestGame game = new();
    readonly NavPath path = new();
    /// <summary>
    /// Null until Open or the test itself sets it, which must happen before IsReached is called.
    /// </summary>
    ArenaLayout layout = null!;

    public static TheoryData<string> Places => [.. Layouts.Select(layout => layout.Name)];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Places))]
    public void Every_point_that_the_rules_use_is_clear_and_can_be_walked_to_without_a_jump(string place)
    {
        Open(place);
        // With the links off, a complete path is one that can be walked the whole way.
        foreach (var link in Scenes.FindAll<NavLink>())
            link.Activated = false;

        (string What, Vector3 At, float Room)[] points =
        [
            ("reward", layout.RewardPoint, 1),
            .. new[] { -4, 0, 4 }.Select(x => ("crate", layout.CratePoint + Vector3.Right * x, 0.6f)),
            .. layout.Gates.Select(gate => ("gate", gate.Position, 2f)),
            .. layout.Barrels.Select(foot => ("barrel", foot, 0.4f)),
            .. layout.JumpAreas.Select(area => ("jump area", area.Center, area.Extents.X)),
            .. layout.JumpLinks.SelectMany(link => new[] { ("link", link.From, 0.4f), ("link", link.To, 0.4f) }),
        ];
        AssertNone(points.Where(point => !IsReached(layout.Origin + point.At, 0.6f, 0.25f) || !IsClear(layout.Origin + point.At, point.Room)));

        // The box spans from 0.45 to 1.35 above the foot, so the floor and low edges don't count
        // as obstacles.
        static bool IsClear(Vector3 foot, float room) => !Physics.AnyInBox(foot + Vector3.Up * 0.9f, new(room, 0.45f, room), Quaternion.Identity, Scenery);
    }

    [Theory, MemberData(nameof(Places))]
    public void The_player_can_neither_leave_nor_stand_beyond_a_claws_reach(string place)
    {
        const float Pitch = 0.5f, Radius = 0.3f;
        Open(place);

        // Flood the air above the highest jump, and look at every foothold under it.
        var top = layout.Origin with { Y = 13, X = layout.Origin.X + 0.13f, Z = layout.Origin.Z + 0.07f };
        // Dividing by the pitch turns the start into grid steps from the arena's origin. The cast
        // drops the fraction, so the flood begins within one cell of where the player stands.
        var start = (X: (int)(layout.Start.Position.X / Pitch), Z: (int)(layout.Start.Position.Z / Pitch));
        HashSet<(int X, int Z)> seen = [start];
        Queue<(int X, int Z)> open = new([start]);
        List<Vector3> refuges = [];
        while (open.TryDequeue(out var cell))
        {
            var air = top + new Vector3(cell.X, 0, cell.Z) * Pitch;
            // A blocked cell stays in seen but isn't spread from, which is how walls hold the
            // flood in.
            if (Physics.AnyInSphere(air, Radius, Scenery))
                continue;
            // Also what ends the flood if there is a gap: outside the walls nothing else would
            // stop it.
            Assert.True(Math.Max(Math.Abs(cell.X), Math.Abs(cell.Z)) * Pitch <= layout.HalfWidth, $"There is a way out at {air}.");

            // Each ray starts again 0.01 under the last hit, so floors beneath roofs and bridges
            // are examined too.
            for (var from = air; Physics.Raycast(from, Vector3.Down, out var hit, 20, Scenery); from = hit.Point + Vector3.Down * 0.01f)
            {
                // A refuge is a surface no steeper than about 45 degrees, with free room from 0.3
                // to 1.7 above it, and with no reachable ground within 1.6 across and 1.35 up or
                // down.
                if (hit.Normal.Y > 0.7f && !Physics.AnyInBox(hit.Point + Vector3.Up, new(Radius, 0.7f, Radius), Quaternion.Identity, Scenery) && !IsReached(hit.Point, 1.6f, 1.35f))
                    refuges.Add(hit.Point - layout.Origin);
            }
            // The filter marks a cell as it is queued, so none enters the queue twice.
            foreach (var next in new[] { (cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1) }.Where(seen.Add))
                open.Enqueue(next);
        }

        // A cell covers 0.25 and the full square is 4 times HalfWidth squared, so 2.5 asks for
        // over 62 percent. Without this, a flood blocked at its first cell would pass with nothing
        // examined.
        Assert.True(seen.Count * Pitch * Pitch > layout.HalfWidth * layout.HalfWidth * 2.5f, "Too little of the arena is open.");
        // Spots that round to the same cube of 3 units are reported once, which keeps one long
        // ledge from filling the message.
        AssertNone(refuges.DistinctBy(spot => Vector3.Round(spot / 3)));
    }

    [Theory, MemberData(nameof(Places))]
    public void A_body_of_the_players_build_walks_up_to_every_perch(string place)
    {
        Open(place);
        foreach (var link in Scenes.FindAll<NavLink>())
            link.Activated = false;
        var walker = new SceneObject("Walker") { Layer = Layers.Player }.Add(new CapsuleMover { Height = 1.8f, Radius = 0.35f, Center = Vector3.Up * 0.9f });

        AssertNone(layout.JumpAreas.Select(area => layout.Origin + area.Center).Where(perch =>
        {
            // The same walker serves all the perches, so it goes back to the start before each
            // walk.
            walker.Transform.Position = layout.Origin + layout.Start.Position + Vector3.Up * 0.1f;
            Navigation.FindPath(walker.Transform.Position, perch, path);
            // The stride limit ends the walk of a body that is stuck; it then fails the distance
            // test below. At 0.12 a stride, 3000 strides cover 360 units.
            for (int corner = 0, strides = 0; corner < path.CornerCount && strides < 3000; strides++)
            {
                var way = (path[corner] - walker.Transform.Position).Flat;
                // The constant push downwards keeps the body on the ground over steps and slopes.
                walker.Move(way.ClampLength(0.12f) + Vector3.Down * 0.2f);
                if (way.Length() < 0.1f)
                    corner++;
            }
            return Vector3.Distance(walker.Transform.Position, perch) > 0.5f;
        }).ToList());
    }

    [Fact]
    public void Going_on_to_the_cloister_swaps_what_is_shown_and_walked_on()
    {
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        World.Instance.m_GameplayManager!.Enabled = false;
        game.Step();
        // Set by hand because this test doesn't call Open, and IsReached needs it.
        layout = DrownedCloister.Layout;

        VisualAmbianceManager.Instance.SwitchScene(layout.Id);
        World.Instance.SetPlayerPosition(layout.Id);
        game.Run(1);

        Assert.True(Vector3.Distance(GameManager.Instance!.CurrentPlayer!.Transform.Position, layout.Origin + layout.Start.Position) < 0.3f);
        Assert.True(IsReached(layout.Origin + layout.Gates[0].Position, 0.6f, 0.25f));
        Assert.Equal(layout.Lighting.Air, Graphics.Atmosphere);
        // Both arenas are loaded, so a second sun found here would mean the yard is still lit.
        Assert.Single(Scenes.FindAll<Light>(), light => light.Kind == LightKind.Sun);
    }

    /// <summary>
    /// Goes through the sequence twice, once for Any and once for the message. A query that moves
    /// things, like the walker's, must therefore be turned into a list first.
    /// </summary>
    static void AssertNone<T>(IEnumerable<T> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));

    void Open(string place)
    {
        layout = Layouts.Single(candidate => candidate.Name == place);
        Scenes.Build(() => Arena.Build(layout));
    }

    /// <summary>
    /// Looks for walkable ground at the point and again lower by up. The search radius is the sum
    /// of both limits and so too generous: with 0.6 and 0.25 it admits ground 0.8 away, which the
    /// flat and height checks then reject. What is left must have a complete path to the player's
    /// start. The shared path is overwritten.
    /// </summary>
    bool IsReached(Vector3 point, float across, float up) =>
        new[] { 0, up }.Any(drop => Navigation.Sample(point + Vector3.Down * drop, out var hit, across + up)
            && (hit.Position - point).Flat.Length() <= across && MathF.Abs(hit.Position.Y - point.Y) <= up
            && Navigation.FindPath(hit.Position, layout.Origin + layout.Start.Position, path) == PathStatus.Complete);
}
