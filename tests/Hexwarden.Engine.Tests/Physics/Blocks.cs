namespace Hexwarden.Engine.Tests;

/// <summary>Building blocks for scenery in tests.</summary>
static class Blocks
{
    /// <summary>The layer of scenery blocks, and of a walker that moves among them: any two but the default serve.</summary>
    public const int Solid = 8, Walker = 14;

    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 euler = default, int layer = Solid) =>
        At(center, layer, euler).Add(new BoxCollider { Size = size });

    /// <summary>Its top lies at the height of the origin.</summary>
    public static BoxCollider Floor(float side = 100, Vector3 origin = default) => Box(origin - Vector3.UnitY / 2, new Vector3(side, 1, side));

    /// <summary>A wedge that rises along z from its foot, as a mesh.</summary>
    public static MeshCollider Ramp(Vector3 foot, float width, float length, float height, bool convex = true)
    {
        float x = width / 2;
        Vector3[] points = [new(-x, 0, 0), new(x, 0, 0), new(-x, 0, length), new(x, 0, length), new(-x, height, length), new(x, height, length)];
        int[] triangles = [0, 4, 5, 0, 5, 1, 0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4, 0, 2, 4, 1, 5, 3];
        return At(foot, Solid).Add(new MeshCollider { Mesh = new CollisionMesh(points, triangles), Convex = convex });
    }

    public static SceneObject At(Vector3 position, int layer = SceneLayers.Default, Vector3 euler = default)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.Transform.SetPose(position, Rotation.Euler(euler));
        return block;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
