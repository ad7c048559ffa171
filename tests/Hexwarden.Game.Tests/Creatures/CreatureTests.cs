/*
 * Checks generated creatures by geometry alone: that a thinned mesh is closed and bound to its
 * bones, and that walking feet keep still on the ground. The first test builds a small two-bone
 * body for the purpose, while the second samples clips from the Bestiary at the speed given for
 * each gait.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class CreatureTests
{
    [Fact]
    public void Thinned_flesh_is_still_closed_faces_outwards_and_follows_its_nearest_bone()
    {
        var skeleton = new Skeleton().Bone("Low", null, Vector3.Zero).Bone("High", "Low", Vector3.Up);
        var mesh = new Flesh(skeleton) { Cell = 0.04f }
            .Limb(Palette.Bone, "Low", 0.2f, "High", 0.15f).Lump(Palette.Bone, "High", new(0, 1.2f, 0), new(0.3f)).Build(120)[0];

        var faces = mesh.Positions.Chunk(3).ToArray();
        // Holds each edge with its direction. In a closed mesh with matching winding the
        // neighbouring face runs along it the other way, so the reverse must be present too.
        var edges = faces.SelectMany(face => face.Select((corner, i) => (From: corner, To: face[(i + 1) % 3]))).ToHashSet();
        Assert.Equal(120, faces.Length);
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        // Sums the signed volumes of tetrahedra from the origin; faces turned inwards would make
        // it negative.
        Assert.InRange(faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6), 0.18f, 0.24f);
        // Vertices within 0.3 of the joint at height 1 are left out; beyond that one bone must
        // have the full weight.
        Assert.All(mesh.Positions.Zip(mesh.BoneWeights!).Where(vertex => MathF.Abs(vertex.First.Y - 1) > 0.3f),
            vertex => Assert.Equal((vertex.First.Y > 1 ? 1 : 0, 1), (vertex.Second.Indices.X, vertex.Second.Weights.X)));
    }

    [Theory]
    [InlineData("Walker", "Walk", "Foot.R", 1.8f)]
    [InlineData("Walker", "Run", "Foot.R", 3.2f)]
    [InlineData("Runner", "Run", "Foot.R", 6)]
    [InlineData("Bulky", "Run", "Foot.R", 2.6f)]
    [InlineData("Demon", "Run", "Foot.R", 5.4f)]
    [InlineData("Spider", "Run", "Tip0.L", 7.5f)]
    public void A_foot_on_the_ground_does_not_slide(string kind, string gait, string foot, float speed)
    {
        var creature = Bestiary.All.Single(creature => creature.Name == kind);
        var clip = creature.Clips().Single(clip => clip.Name == gait);
        // Adds the creature's advance to the pose, so a planted foot should stay in one place.
        Vector3[] track = [.. Enumerable.Range(0, 200).Select(i => clip.Length * i / 200).Select(time => clip.PoseAt(time).PositionOf(foot) + Vector3.Forward * speed * time)];

        var floor = creature.Skeleton.RestPosition(foot).Y + 0.002f;
        var planted = track.Zip(track.Skip(1)).Where(step => step.First.Y < floor && step.Second.Y < floor).ToArray();
        // Needed because a foot that never touches down would have no slide to add up, and would
        // pass the next check.
        Assert.True(planted.Length > 45, $"Down for {planted.Length} of 200 samples.");
        Assert.True(planted.Sum(step => Vector3.Distance(step.First, step.Second)) < 0.04f);
    }
}
