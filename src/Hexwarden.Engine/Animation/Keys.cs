/*
 * Looks up a value between timed keys: At finds the two keys around a time and leaves the mixing
 * to the subclass's Blend, straight for vectors and along an arc for rotations.
 */
namespace Hexwarden.Engine;

/// <summary>Values at rising times, joined by straight blends and held beyond both ends.</summary>
public abstract class Keys<T>
{
    readonly float[] times;
    readonly T[] values;

    protected Keys(float[] times, T[] values)
    {
        if (times.Length == 0 || times.Length != values.Length)
            throw new ArgumentException("Keys need at least one time, and one value for each.");
        // The arrays are kept, not copied, and their order is not checked, though the binary
        // search relies on rising times.
        this.times = times;
        this.values = values;
    }

    public T At(float time)
    {
        if (time <= times[0])
            return values[0];
        if (time >= times[^1])
            return values[^1];

        int next = times.AsSpan().BinarySearch(time);
        if (next >= 0)
            return values[next];
        // A miss gives the complement of the first later key's index. For times 0, 1, 3 and time
        // 1.5 that is key 2, with a share of 0.5 / 2 = 0.25. The checks above keep next - 1 in
        // range.
        next = ~next;
        return Blend(values[next - 1], values[next], (time - times[next - 1]) / (times[next] - times[next - 1]));
    }

    protected abstract T Blend(T from, T to, float share);
}

public sealed class VectorKeys(float[] times, Vector3[] values) : Keys<Vector3>(times, values)
{
    protected override Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);
}

public sealed class RotationKeys(float[] times, Quaternion[] values) : Keys<Quaternion>(times, values)
{
    protected override Quaternion Blend(Quaternion from, Quaternion to, float share) => Quaternion.Slerp(from, to, share);
}
