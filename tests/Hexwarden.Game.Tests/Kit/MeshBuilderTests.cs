/*
 * Checks the geometry and the baked shading that MeshBuilder produces. The shape test draws each
 * entry of Solids through a mirror, a turned frame and a subdividing grain, then compares the
 * enclosed volume with the one worked out by hand. The occlusion test reads vertex colours from a
 * small floor, wall and lamp.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class MeshBuilderTests
{
    static readonly Finish Paint = new(Color.White) { Wear = 1 };

    /// <summary>
    /// Volumes come from plain geometry: the ring is two 12-sided outlines of area 3r², so 3 × (4 -
    /// 1) × 1 = 9; the extrusion is an L of area 5, 2 deep.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Paint, new(1, 2, 3), new(2, 3, 4)), 24),
        ["bevelled box"] = (mesh => mesh.Box(Paint, default, new(2), 0.1f), 7.885f),
        ["hexagonal prism"] = (mesh => mesh.Prism(Paint, default, 1, 2), 5.196f),
        ["smooth ring"] = (mesh => mesh.Ring(Paint, default, 1, 2, 1, sides: 12), 9),
        ["concave, clockwise extrusion"] = (mesh => mesh.Extrude(Paint, 2, 0, (0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)), 10),
        ["loft"] = (mesh => mesh.Loft(Paint, [default, new(0, -1, 0), new(0, -3, 0)], _ => 1, sides: 4), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void Shapes_are_closed_and_face_outwards_also_when_mirrored_and_divided(string name)
    {
        var mesh = new MeshBuilder { Grain = 0.5f };
        mesh.Mirror(() =>
        {
            using (mesh.At(new(7, 1, -2), new Vector3(20, 30, 40)))
                Solids[name].Draw(mesh);
        });
        var data = mesh.BuildUnshaded();

        // A missing or backward face changes the signed volume.
        var volume = 0f;
        foreach (var corners in data.Indices.Chunk(3))
        {
            var (a, b, c) = (data.Positions[corners[0]], data.Positions[corners[1]], data.Positions[corners[2]]);
            // Each triangle adds the signed volume of its tetrahedron with the origin, and the sum
            // is exact only for a closed surface. Mirror leaves the shape and its reflection,
            // hence twice the volume below.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), data.Normals![corners[0]]) > -1e-5f);
        }
        Assert.Equal(Solids[name].Volume * 2, volume, 0.02f);
    }

    [Fact]
    public void Occlusion_darkens_the_floor_by_a_wall_but_not_open_floor_or_a_lamp()
    {
        var mesh = new MeshBuilder { Grain = 0.5f };
        mesh.Box(Paint, new(0, -0.5f, 0), new(10, 1, 10)).Box(Paint, new(-4.6f, 2, 0), new(0.8f, 4, 10)).Box(Paint with { Glow = 2 }, new(-4, 0.2f, 3), new(0.2f));
        var data = mesh.Build();

        // Needs a vertex at the asked spot, which the 0.5 grain provides; with none, the index is
        // -1 and the lookup throws.
        float FloorAt(float x) => data.Colors![Array.FindIndex(data.Positions, point => Vector3.Distance(point, new(x, 0, 0)) < 0.01f)].R;
        Assert.True(FloorAt(-4) < 0.9f);
        Assert.Equal(1, FloorAt(2));
        // The lamp is drawn last, so the final colour is one of its own.
        Assert.Equal(Color.White, data.Colors![^1]);
    }
}
