namespace Hexwarden.Engine;

/// <summary>View and projection matrices. View space looks down -z, and clip space runs from -1 to 1 on every axis.</summary>
public static class Projections
{
    public static Matrix4x4 View(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(rotation.Inverted) * Matrix4x4.CreateScale(1, 1, -1);

    public static Matrix4x4 Perspective(float verticalDegrees, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(verticalDegrees * Maths.DegToRad / 2);
        return new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far) => new(
        2 / (right - left), 0, 0, 0,
        0, 2 / (top - bottom), 0, 0,
        0, 0, 2 / (near - far), 0,
        (right + left) / (left - right), (top + bottom) / (bottom - top), (far + near) / (near - far), 1);

    /// <summary>Tilts the near plane onto a plane given in view space, which then clips all that lies behind it.</summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Vector4 plane)
    {
        var farCorner = Vector4.Transform(new Vector4(Maths.Sign(plane.X), Maths.Sign(plane.Y), 1, 1), Inverse(projection));
        var rows = Matrix4x4.Transpose(projection);
        rows.Z = plane * (2 / Vector4.Dot(plane, farCorner)) - rows.W;
        return Matrix4x4.Transpose(rows);
    }

    /// <summary>The identity for a matrix that has no inverse.</summary>
    public static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
