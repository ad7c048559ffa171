namespace Hexwarden.Content;

/// <summary>One attitude of a skeleton. Its verbs change it in place and chain; start from a <see cref="Copy"/> to vary one.</summary>
public sealed class Pose
{
    readonly LocalPose[] bones;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        bones = new LocalPose[skeleton.Count];
        for (int i = 0; i < bones.Length; i++)
            bones[i] = skeleton.RestOf(i);
    }

    Pose(Pose other)
    {
        Skeleton = other.Skeleton;
        bones = [.. other.bones];
    }

    public Skeleton Skeleton { get; }

    public ref LocalPose this[int bone] => ref bones[bone];

    public ref LocalPose this[string bone] => ref bones[Skeleton.IndexOf(bone)];

    public static Pose Blend(Pose from, Pose to, float share)
    {
        var pose = from.Copy();
        for (int i = 0; i < pose.bones.Length; i++)
            pose[i] = LocalPose.Blend(from[i], to[i], share);
        return pose;
    }

    public Pose Copy() => new(this);

    /// <summary>Turns a bone further, in degrees about its own axes.</summary>
    public Pose Turn(string bone, float x, float y = 0, float z = 0) => Turn(bone, Rotation.Euler(x, y, z));

    public Pose Turn(string bone, Quaternion turn)
    {
        this[bone].Rotation *= turn;
        return this;
    }

    /// <summary>Turns the right bone of a pair as given, and the left as its mirror image.</summary>
    public Pose TurnPair(string pair, float x, float y = 0, float z = 0) => Turn(pair + ".R", x, y, z).Turn(pair + ".L", x, -y, -z);

    public Pose Shift(string bone, Vector3 offset)
    {
        this[bone].Position += offset;
        return this;
    }

    public Pose Scale(string bone, float scale)
    {
        this[bone].Scale *= scale;
        return this;
    }

    /// <summary>Gives a bone a rotation in model space whatever its parents do: a foot flat on the floor.</summary>
    public Pose Orient(string bone, Quaternion rotation)
    {
        int index = Skeleton.IndexOf(bone);
        bones[index].Rotation = Quaternion.Normalize(Quaternion.Conjugate(RotationOf(Skeleton.ParentOf(index))) * rotation);
        return this;
    }

    /// <summary>
    /// Bends a limb of two bones so that its end lies on a target, or points at it when it is out of reach.
    /// The joint goes out in the direction given; both are in model space.
    /// </summary>
    public Pose Reach(string upper, string lower, string end, Vector3 target, Vector3 bendTowards)
    {
        var start = PositionOf(upper);
        float first = Vector3.Distance(start, PositionOf(lower)), second = Vector3.Distance(PositionOf(lower), PositionOf(end));
        var along = Direction(target - start, Vector3.UnitZ);
        float span = Math.Clamp(Vector3.Distance(start, target), MathF.Abs(first - second) + 1e-4f, first + second - 1e-4f);
        float toJoint = (first * first - second * second + span * span) / (2 * span);
        var aside = Direction(bendTowards - along * Vector3.Dot(bendTowards, along), along.AnyPerpendicular());

        Point(upper, lower, start + along * toJoint + aside * MathF.Sqrt(MathF.Max(first * first - toJoint * toJoint, 0)));
        return Point(lower, end, start + along * span);
    }

    /// <summary>Swings a bone the shortest way until a bone below it lies towards a point.</summary>
    public Pose Point(string bone, string tip, Vector3 target)
    {
        var start = PositionOf(bone);
        return Orient(bone, Rotation.FromTo(PositionOf(tip) - start, target - start) * RotationOf(bone));
    }

    /// <summary>A new pose with left and right exchanged.</summary>
    public Pose Mirrored()
    {
        var pose = Copy();
        for (int i = 0; i < bones.Length; i++)
        {
            int twin = Skeleton.TwinOf(i);
            var (position, turn, scale) = bones[twin];
            var shift = position - Skeleton.RestOf(twin).Position;
            pose[i] = new(Skeleton.RestOf(i).Position + shift with { X = -shift.X }, new(turn.X, -turn.Y, -turn.Z, turn.W), scale);
        }

        return pose;
    }

    public Vector3 PositionOf(string bone) => ToModel(bone, Vector3.Zero);

    public Quaternion RotationOf(string bone) => RotationOf(Skeleton.IndexOf(bone));

    /// <summary>Where a point of a bone's own space is in model space.</summary>
    public Vector3 ToModel(string bone, Vector3 point)
    {
        for (int i = Skeleton.IndexOf(bone); i >= 0; i = Skeleton.ParentOf(i))
            point = bones[i].Position + Vector3.Transform(point * bones[i].Scale, bones[i].Rotation);
        return point;
    }

    /// <summary>From a bone's own space to model space.</summary>
    public Matrix4x4 MatrixOf(int bone)
    {
        if (bone < 0)
            return Matrix4x4.Identity;
        var (position, rotation, scale) = bones[bone];
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * MatrixOf(Skeleton.ParentOf(bone));
    }

    Quaternion RotationOf(int bone) => bone < 0 ? Quaternion.Identity : RotationOf(Skeleton.ParentOf(bone)) * bones[bone].Rotation;

    static Vector3 Direction(Vector3 vector, Vector3 fallback) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;
}
