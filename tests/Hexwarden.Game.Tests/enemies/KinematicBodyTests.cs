/*
 * Moves a capsule body against a tilted floor and a wall, and checks its grounding and how it is
 * pushed out of an overlap. Each test builds its scene in a callback that also sets the body, and
 * steps the game once before the first move.
 */
using Gunframe;

namespace Hexwarden.Game.Tests;

public sealed class KinematicBodyTests
{
    [Theory]
    [InlineData(40, true)]
    [InlineData(45, true)]
    [InlineData(50, false)]
    public void Only_ground_within_the_slope_limit_is_stood_on(float tilt, bool grounded)
    {
        using var game = new TestGame();
        KinematicBody body = null!;
        Scenes.Load(new Scene("Slope", () =>
        {
            // The box's top face passes through the origin, about which it turns. A point's
            // distance from the slope is therefore its dot product with the slope's normal, which
            // the check below relies on.
            var slope = new SceneObject("Slope") { Layer = Layers.Ground, Transform = { Rotation = Rotation.Euler(0, 0, tilt) } };
            slope.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(10, 1, 10) });
            body = Body(new(0, 2, 0));
        }));
        game.Step();

        body.Move(Vector3.Down);
        // The centre of the capsule's lower sphere must stay at least a radius from the slope,
        // whether or not the body counts as grounded.
        var lowestCentre = body.Transform.Position + Vector3.Down * (body.m_height / 2 - body.m_radius);
        Assert.Equal((grounded, true), (body.isGrounded, Vector3.Dot(lowestCentre, Rotation.Euler(0, 0, tilt) * Vector3.Up) >= body.m_radius));
        // Grounding tells of the last move only, so a move of zero clears it.
        body.Move(Vector3.Zero);
        Assert.False(body.isGrounded);
    }

    [Fact]
    public void A_body_started_in_a_wall_is_pushed_out_by_the_overlap_and_its_skin()
    {
        using var game = new TestGame();
        KinematicBody body = null!;
        Scenes.Load(new Scene("Wall", () =>
        {
            // The capsule reaches 0.5 to the side, and the wall begins at 0.3.
            new SceneObject("Wall") { Layer = Layers.Ground }.Add(new BoxCollider { Center = new(0.8f, 1, 0), Size = new(1, 4, 4) });
            body = Body(new(0, 1, 0));
        }));
        game.Step();

        body.Move(Vector3.Zero);
        Assert.Equal(-0.2f - body.skinWidth, body.Transform.Position.X, 0.02f);
    }

    static KinematicBody Body(Vector3 position)
    {
        var pawn = new SceneObject("Pawn") { Transform = { Position = position } };
        // The body collides with the Ground layer alone, so obstacles must be put on it.
        return pawn.Add(new KinematicBody { layerMask = LayerMask.Of(Layers.Ground) });
    }
}
