/*
 * Keeps an axis-aligned box as two opposite corners and answers by comparing or combining them one
 * component at a time. Values are immutable, so including, growing and transforming each return a
 * new box. To gather points or boxes, start from Empty: its crossed corners lose every comparison,
 * so the first thing included replaces both.
 */
namespace Hexwarden.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: including a point gives just that point.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => !IsEmpty && ClosestPoint(point) == point;

    public bool Contains(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>
    /// Faces that only touch count as meeting, since the comparisons allow equality.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        var center = Vector3.Transform(Center, m);
        // Each matrix row is where one axis goes; adding absolute values finds the farthest corner
        // without transforming all eight. Half extents of 1 turned 45 degrees about y reach 0.707
        // + 0.707 = 1.414 along x.
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new(center - reach, center + reach);
    }
}
