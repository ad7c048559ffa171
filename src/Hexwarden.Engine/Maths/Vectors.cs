namespace Hexwarden.Engine;

/// <summary>What the game needs of vectors beyond System.Numerics. Y is up, z forward, x right.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? vector / vector.Length() : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOn(Vector3 axis) =>
            axis.LengthSquared() > Tiny ? axis * (Vector3.Dot(vector, axis) / axis.LengthSquared()) : Vector3.Zero;

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.ProjectOn(normal);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized;

        /// <summary>Degrees between two directions; 0 if either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? vector / vector.Length() : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
