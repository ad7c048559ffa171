/*
 * Pins down the conventions of Rotation and Transform: yaw 90 turns forward (+Z) to +X, and
 * positive pitch looks down. Results are compared by distance within 0.01, which for Euler angles
 * means degrees.
 */
namespace Hexwarden.Engine.Tests;

public class RotationTests
{
    /// <summary>
    /// At pitch 90, yaw and roll turn about the same axis, so the reading must put the whole turn
    /// in yaw. Pitch 330 must come back as 330, not -30.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 40, 0, 0, -1, 0)]
    [InlineData(330, 180, 25, 0, 0.5f, -0.866f)]
    public void Euler_angles_turn_the_way_the_game_expects_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var turn = Rotation.Euler(pitch, yaw, roll);

        AssertNear(new(x, y, z), turn * Vector3.Forward);
        AssertNear(new(pitch, yaw, roll), turn.EulerAngles);
    }

    /// <summary>
    /// Straight up and straight down are parallel to the usual up vector, which then gives no
    /// sideways axis.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(3, 4, -5)]
    public void A_look_faces_any_direction(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z).Normalized, Rotation.Look(new(x, y, z)) * Vector3.Forward);

    [Fact]
    public void A_child_keeps_its_place_in_the_world_under_a_turned_and_scaled_parent_and_then_follows_it()
    {
        using var host = new GameHost();
        var parent = new SceneObject("Parent") { Transform = { Position = new(1, 2, 3), EulerAngles = new(10, 70, 0), LocalScale = new(2) } }.Transform;
        var child = new SceneObject("Child") { Transform = { Position = new(4, 0, 1) } }.Transform;

        // The parent's scale of 2 must be cancelled in the child's local values, or the world
        // scale checked below would be 2.
        child.SetParent(parent);
        AssertNear(new(4, 0, 1), child.Position);
        parent.Position += Vector3.Up;
        AssertNear(new(4, 1, 1), child.Position);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.Scale);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
