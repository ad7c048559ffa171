/*
 * Answers questions about the skin from a list of blobs: its normal, its nearest point, its look
 * and its bones. NormalAt and OnSurface follow the joined distance, where fillets count, while
 * Nearest and WeightAt ask each blob on its own. The order of the list matters, since a hollow
 * cuts only the flesh before it.
 */
namespace Hexwarden.Content;

/// <summary>What a heap of blobs says about a point near its surface.</summary>
sealed class FleshField(List<Blob> blobs, int boneCount, float cell)
{
    /// <summary>Every further bone costs the crowd's vertex shader six texels.</summary>
    const int MostInfluences = 3;
    const float LeastInfluence = 0.12f;

    public float Cell => cell;

    /// <summary>The blob whose own surface this is.</summary>
    public Blob Nearest(Vector3 point)
    {
        var (nearest, least) = (blobs[0], float.MaxValue);
        foreach (var blob in blobs)
        {
            var distance = blob.DistanceTo(point);
            // On a carved wall the hollow's distance is about 0 while the flesh around it may be
            // at -0.05, so a plain comparison would never choose the lining. The hollow's sign is
            // flipped to compare depths, with a cell of leeway.
            if (blob.IsHollow ? distance < cell * 0.3f && -distance > least - cell : distance < least)
                (nearest, least) = (blob, blob.IsHollow ? -distance : distance);
        }
        return nearest;
    }

    public Vector3 NormalAt(Vector3 point)
    {
        float Slope(Vector3 axis) => DistanceTo(point + axis * cell) - DistanceTo(point - axis * cell);
        return (new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)) / cell).Normalized;
    }

    public Vector3 OnSurface(Vector3 point)
    {
        // Squash and fillets make the distance approximate, so a single step could miss the
        // surface.
        for (var step = 0; step < 4; step++)
            point -= NormalAt(point) * DistanceTo(point);
        return point;
    }

    /// <summary>Each bone pulls by how near its own flesh is.</summary>
    public BoneWeight WeightAt(Vector3 point)
    {
        Span<float> distances = stackalloc float[boneCount];
        Span<int> bones = stackalloc int[boneCount];
        for (var bone = 0; bone < boneCount; bone++)
            (distances[bone], bones[bone]) = (float.MaxValue, bone);
        foreach (var blob in blobs)
        {
            // Carved blobs have bone -1, which would be out of range here.
            if (!blob.IsHollow)
                distances[blob.Bone] = MathF.Min(distances[blob.Bone], blob.DistanceTo(point));
        }
        distances.Sort(bones);

        Vector4 indices = default, weights = default;
        for (var slot = 0; slot < Math.Min(MostInfluences, boneCount); slot++)
        {
            // The nearest bone gets 1, and one a cell further off gets 0.37, which become 0.73 and
            // 0.27 once normalized. Beyond about 2.1 cells a bone falls under LeastInfluence and
            // is dropped.
            var weight = MathF.Exp((distances[0] - distances[slot]) / cell);
            if (weight >= LeastInfluence)
                (indices[slot], weights[slot]) = (bones[slot], weight);
        }
        return new(indices, weights / Vector4.Sum(weights));
    }

    float DistanceTo(Vector3 point)
    {
        var distance = 1000f;
        foreach (var blob in blobs)
            distance = blob.Join(distance, point);
        return distance;
    }
}
