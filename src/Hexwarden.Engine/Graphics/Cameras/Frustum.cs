/*
 * Derives its planes from a view-projection matrix and rejects a box or sphere only when it lies
 * wholly behind one of them, so a shape near a corner may pass although it is outside.
 */
namespace Hexwarden.Engine;

/// <summary>The six planes around what a camera sees, their normals pointing in.</summary>
public readonly struct Frustum
{
    readonly System.Runtime.CompilerServices.InlineArray6<Vector4> planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        for (var i = 0; i < 6; i++)
        {
            // In order: w + x, w - x, w + y, w - y, w + z and w - z, none negative for a point
            // within the clip range.
            var plane = rows.W + rows[i / 2] * (i % 2 == 0 ? 1 : -1);
            // With a normal of length one, the dot product is a true distance, comparable with a
            // radius.
            planes[i] = plane / plane.AsVector3().Length();
        }
    }

    public bool Intersects(Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) < -Vector4.Dot(Vector4.Abs(plane), extents))
                return false;
        }
        return true;
    }

    public bool Intersects(Vector3 center, float radius)
    {
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, new Vector4(center, 1)) < -radius)
                return false;
        }
        return true;
    }
}
