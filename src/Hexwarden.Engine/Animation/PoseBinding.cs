/*
 * Lets clips be sampled into arrays of poses, with the transforms written only at the end. The
 * constructor gives each distinct path one slot, and that number indexes the transforms, their
 * channels and every pose array alike. Sample lays a clip over a working pose, Blend mixes two
 * poses, and Write puts one on the transforms; WriteValues skips the poses and calls the
 * components' setters directly.
 */
namespace Hexwarden.Engine;

/// <summary>
/// The transforms and components that a controller's clips reach on one object, found once, with the pose they had then.
/// Only what some clip animates is ever written, so code may own the rest of a transform.
/// </summary>
internal sealed class PoseBinding
{
    [Flags]
    enum Channels { None = 0, Position = 1, Rotation = 2, Scale = 4 }

    readonly List<Transform> transforms = [];
    readonly List<Channels> channels = [];
    readonly Dictionary<AnimationClip, (int[] Slots, Action<float>?[] Setters)> clips = [];

    public PoseBinding(Transform root, AnimationController controller)
    {
        var slots = new Dictionary<string, int>();
        foreach (var clip in controller.Clips)
            clips[clip] = ([.. clip.Tracks.Select(track => Bind(root, track, slots))], [.. clip.Values.Select(track => track.Bind(root))]);

        // Read only after every clip is bound, since binding is what fills the list of transforms.
        Rest = [.. transforms.Select(LocalPose.Of)];
        Result = new LocalPose[Rest.Length];
        Below = new LocalPose[Rest.Length];
        State = new LocalPose[Rest.Length];
        Motion = new LocalPose[Rest.Length];
    }

    public LocalPose[] Rest { get; }

    /// <summary>Working poses: the frame's result, the layers below, one state and one of its clips.</summary>
    public LocalPose[] Result { get; }
    public LocalPose[] Below { get; }
    public LocalPose[] State { get; }
    public LocalPose[] Motion { get; }

    /// <summary>
    /// Changes pose in place; a share of 1 or more copies towards exactly.
    /// </summary>
    public static void Blend(LocalPose[] pose, LocalPose[] towards, float share)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = share >= 1 ? towards[i] : LocalPose.Blend(pose[i], towards[i], share);
    }

    /// <summary>
    /// Overwrites only the parts that the clip's tracks have, so pose must already hold values for
    /// the others, such as those of Rest.
    /// </summary>
    public void Sample(AnimationClip clip, float time, LocalPose[] pose)
    {
        if (!clips.TryGetValue(clip, out var bound))
            return;
        for (int i = 0; i < bound.Slots.Length; i++)
            if (bound.Slots[i] >= 0)
                clip.Tracks[i].Sample(time, ref pose[bound.Slots[i]]);
    }

    public void WriteValues(AnimationClip clip, float time)
    {
        if (!clips.TryGetValue(clip, out var bound))
            return;
        for (int i = 0; i < bound.Setters.Length; i++)
            bound.Setters[i]?.Invoke(clip.Values[i].Curve.Evaluate(time));
    }

    public void Write(LocalPose[] pose)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            if ((channels[i] & Channels.Position) != 0)
                transforms[i].LocalPosition = pose[i].Position;
            if ((channels[i] & Channels.Rotation) != 0)
                transforms[i].LocalRotation = pose[i].Rotation;
            if ((channels[i] & Channels.Scale) != 0)
                transforms[i].LocalScale = pose[i].Scale;
        }
    }

    int Bind(Transform root, TransformTrack track, Dictionary<string, int> slots)
    {
        if (!slots.TryGetValue(track.Path, out int slot))
        {
            var transform = track.Find(root);
            // A path that leads nowhere is remembered as -1, so it is looked up once and Sample
            // passes over it.
            slots[track.Path] = slot = transform == null ? -1 : transforms.Count;
            if (transform != null)
            {
                transforms.Add(transform);
                channels.Add(Channels.None);
            }
        }

        // Adds up over the clips: if one moves a path and another turns it, the slot ends as 1 | 2
        // = 3, and Write sets both parts even while only one of the clips plays.
        if (slot >= 0)
            channels[slot] |= (track.Position != null ? Channels.Position : 0) | (track.Rotation != null ? Channels.Rotation : 0) | (track.Scale != null ? Channels.Scale : 0);
        return slot;
    }
}
