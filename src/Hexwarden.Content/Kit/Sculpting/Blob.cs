namespace Hexwarden.Content;

/// <summary>A tapering capsule, perhaps squashed, that melts into the flesh before it or is scooped out of it.</summary>
/// <param name="Squash">Its radii along each axis, as shares of the radius.</param>
/// <param name="Blend">How far the fillet reaches where it meets other flesh.</param>
sealed record Blob(Finish Finish, int Bone, Vector3 From, float FromRadius, Vector3 To, float ToRadius, Vector3 Squash, float Blend)
{
    public bool IsHollow { get; init; }

    /// <summary>How dearly its shape is kept when triangles are taken away.</summary>
    public float Importance { get; init; } = 1;

    public Bounds Bounds => Bounds.Around(From, Squash * FromRadius * 2).Including(Bounds.Around(To, Squash * ToRadius * 2)).Grown(Blend);

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 offset = (point - From) / Squash, axis = (To - From) / Squash;
        var along = Maths.Clamp01(Vector3.Dot(offset, axis) / (axis.LengthSquared() + 1e-9f));
        var away = offset - axis * along;
        var (length, radius) = (away.Length() + 1e-9f, FromRadius + (ToRadius - FromRadius) * along);
        return (length - radius) * length / ((away / Squash).Length() + 1e-9f);
    }

    /// <summary>The distance to the flesh with this blob, given the distance to the flesh without it.</summary>
    public float Join(float distance, Vector3 point) => IsHollow ? -SmoothMin(-distance, DistanceTo(point)) : SmoothMin(distance, DistanceTo(point));

    float SmoothMin(float a, float b)
    {
        var overlap = MathF.Max(Blend - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * Blend + 1e-9f);
    }
}
