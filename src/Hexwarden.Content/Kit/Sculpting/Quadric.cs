/*
 * Stores a weighted squared distance as the ten coefficients of a quadratic. Adding two quadrics
 * adds their functions, so merged vertices keep the cost of both in constant space. Least gives
 * the cheapest point and At the cost there.
 */
namespace Hexwarden.Content;

/// <summary>A sum of squared distances to planes, as a function of a point. Its terms cancel, so it needs doubles.</summary>
readonly record struct Quadric(double XX, double XY, double XZ, double YY, double YZ, double ZZ, double X, double Y, double Z, double Constant)
{
    /// <summary>Where it is smallest.</summary>
    public Vector3 Least
    {
        get
        {
            double a = YY * ZZ - YZ * YZ, b = XZ * YZ - XY * ZZ, c = XY * YZ - XZ * YY, d = XX * ZZ - XZ * XZ, e = XY * XZ - XX * YZ, f = XX * YY - XY * XY;
            // Setting the gradient to zero gives three linear equations, solved here by cofactors.
            // The divisor is the determinant, which is zero for a lone plane; adding a Point of
            // positive weight makes it solvable.
            var scale = -1 / (XX * a + XY * b + XZ * c);
            return new((float)((a * X + b * Y + c * Z) * scale), (float)((b * X + d * Y + e * Z) * scale), (float)((c * X + e * Y + f * Z) * scale));
        }
    }

    public static Quadric Plane(Vector3 point, Vector3 normal, double weight)
    {
        double x = normal.X, y = normal.Y, z = normal.Z, d = -(x * point.X + y * point.Y + z * point.Z);
        // Expands weight * (normal · p + d)². The plane z = 2 with weight 1 gives ZZ = 1, Z = -2
        // and Constant = 4, so At z = 5 is 5 * (5 - 4) + 4 = 9, or 3 squared.
        return new(weight * x * x, weight * x * y, weight * x * z, weight * y * y, weight * y * z, weight * z * z, weight * x * d, weight * y * d, weight * z * d, weight * d * d);
    }

    public static Quadric Point(Vector3 point, double weight) => Plane(point, Vector3.UnitX, weight) + Plane(point, Vector3.UnitY, weight) + Plane(point, Vector3.UnitZ, weight);

    public static Quadric operator +(in Quadric a, in Quadric b) =>
        new(a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.YY + b.YY, a.YZ + b.YZ, a.ZZ + b.ZZ, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Constant + b.Constant);

    public float At(Vector3 point)
    {
        double x = point.X, y = point.Y, z = point.Z;
        return (float)(x * (XX * x + 2 * (XY * y + XZ * z + X)) + y * (YY * y + 2 * (YZ * z + Y)) + z * (ZZ * z + 2 * Z) + Constant);
    }
}
