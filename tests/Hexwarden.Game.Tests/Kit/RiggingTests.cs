/*
 * Follows one leg pose from solving to a built skeleton: Reach bends the right leg, Mirrored hands
 * the pose to the left, and the clip baked from it must put the left foot on the target with x
 * negated.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class RiggingTests
{
    static readonly Skeleton Legs = new Skeleton().Bone("Hips", null, new(0, 1, 0))
        .Pair("Thigh", "Hips", new(0.2f, 1, 0)).Pair("Shin", "Thigh", new(0.2f, 0.5f, 0)).Pair("Foot", "Shin", new(0.2f, 0, 0));

    [Fact]
    public void A_reach_puts_the_foot_on_its_target_through_mirroring_and_baking()
    {
        using var host = new GameHost();
        var step = Legs.Rest().Turn("Hips", 10, 25).Reach("Thigh.R", "Shin.R", "Foot.R", new(0.3f, 0.3f, 0.2f), Vector3.UnitZ);
        // The target is nearer than the leg's length of 0.5 + 0.5, so the knee must bend, towards
        // +Z.
        Assert.True(step.PositionOf("Shin.R").Z > 0.2f);

        var body = new SceneObject("Body");
        var bones = Legs.Build(body.Transform);
        new ClipBuilder(Legs, "Step", 1) { Loops = true }.Key(0, Legs.Rest()).Key(0.5f, step.Mirrored()).Build().Pose(body, 0.5f);
        Assert.True(Vector3.Distance(new(-0.3f, 0.3f, 0.2f), bones[Legs.IndexOf("Foot.L")].Position) < 0.001f);
    }
}
