namespace Hexwarden.Content;

/// <summary>Teeth, claws, horns and insect legs, in as few triangles as will do.</summary>
public static class Spikes
{
    /// <summary>An open-rooted tube through points, each with its radius. A radius of 0 is a tip.</summary>
    public static MeshBuilder Horn(this MeshBuilder mesh, Finish finish, int sides, params ReadOnlySpan<(Vector3 Point, float Radius)> path)
    {
        var (frame, heading) = (Quaternion.Identity, Vector3.Up);
        Vector3[] previous = [];
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = path[i];
            var along = ((path[Math.Min(i + 1, path.Length - 1)].Point - point).Normalized + (point - path[Math.Max(i - 1, 0)].Point).Normalized).Normalized;
            (frame, heading) = (Rotation.FromTo(heading, along) * frame, along);
            var ring = Array.ConvertAll(TurnedShapes.Corners(default, radius, sides), spoke => point + frame * spoke);
            for (var side = 0; i > 0 && side < sides; side++)
            {
                var next = (side + 1) % sides;
                var outward = ring[side] + ring[next] + previous[side] + previous[next] - (point + path[i - 1].Point) * 2;
                mesh.Face(finish, outward, radius > 0 ? [previous[side], previous[next], ring[next], ring[side]] : [previous[side], previous[next], point]);
            }
            previous = ring;
        }
        return mesh;
    }

    public static MeshBuilder Spike(this MeshBuilder mesh, Finish finish, Vector3 root, Vector3 tip, float radius, int sides = 3) =>
        mesh.Horn(finish, sides, (root, radius), (tip, 0));

    /// <summary>A face that is seen from both sides: a rag, a membrane.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Polygon.AreaVector(corners);
        return mesh.Face(finish, normal, corners).Face(finish, -normal, corners);
    }
}
