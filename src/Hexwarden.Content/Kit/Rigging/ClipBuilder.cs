namespace Hexwarden.Content;

/// <summary>Makes a clip from eased key poses and layers of procedure, by baking them frame by frame.</summary>
public sealed class ClipBuilder(Skeleton skeleton, string name, float length)
{
    readonly Timeline<Pose> keys = new(Pose.Blend);
    readonly List<Action<Pose, float>> layers = [];
    readonly List<ClipEvent> events = [];
    Func<float, Vector3>? travel;
    Func<float, float>? spin;

    public string Name => name;

    public float Length => length;

    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>A looping clip returns to its first key by itself.</summary>
    public bool Loops { get; init; }

    public float FramesPerSecond { get; init; } = 30;

    /// <summary>The bones that the clip poses; the others are left to code or to another layer.</summary>
    public Predicate<string> Poses { get; init; } = _ => true;

    public ClipBuilder Key(float time, Pose pose, Ease ease = Ease.Smooth)
    {
        if (Loops && keys.IsEmpty)
            keys.Key(time + length, pose.Copy(), ease);
        keys.Key(time, pose.Copy(), ease);
        return this;
    }

    /// <summary>Changes every frame's pose after the keys, given the time in seconds.</summary>
    public ClipBuilder Layer(Action<Pose, float> layer)
    {
        layers.Add(layer);
        return this;
    }

    /// <summary>Root motion: where the body is at each time, from where it began.</summary>
    public ClipBuilder Travel(Func<float, Vector3> position)
    {
        travel = position;
        return this;
    }

    /// <summary>Root motion: how many degrees the body has turned to its right at each time.</summary>
    public ClipBuilder Spin(Func<float, float> yaw)
    {
        spin = yaw;
        return this;
    }

    public ClipBuilder Event(float time, string method, object? argument = null)
    {
        events.Add(new(time, method, argument));
        return this;
    }

    public Pose PoseAt(float time)
    {
        var pose = keys.IsEmpty ? skeleton.Rest() : keys.At(time);
        foreach (var layer in layers)
            layer(pose, time);
        return pose;
    }

    public AnimationClip Build()
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(length * FramesPerSecond));
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => length * step / steps)];
        var poses = Array.ConvertAll(times, PoseAt);
        var clip = new AnimationClip(name, length)
        {
            Loops = Loops,
            RootPosition = travel == null ? null : new(times, [.. times.Select(travel)]),
            RootRotation = spin == null ? null : new(times, Array.ConvertAll(times, time => Rotation.Euler(0, spin(time), 0))),
        };

        for (int bone = 0; bone < skeleton.Count; bone++)
            if (Poses(skeleton.NameOf(bone)))
                clip.Add(TrackOf(bone, times, poses));
        foreach (var (time, method, argument) in events)
            clip.Event(time, method, argument);
        return clip;
    }

    TransformTrack TrackOf(int bone, float[] times, Pose[] poses)
    {
        var positions = Channel(poses, pose => pose[bone].Position);
        var rotations = Channel(poses, pose => pose[bone].Rotation);
        var scales = Channel(poses, pose => pose[bone].Scale);
        float[] TimesOf(Array values) => values.Length == 1 ? [0] : times;
        return new(skeleton.PathOf(bone), new(TimesOf(positions), positions), new(TimesOf(rotations), rotations), new(TimesOf(scales), scales));
    }

    /// <summary>Most channels never change; those keep a single key.</summary>
    static T[] Channel<T>(Pose[] poses, Converter<Pose, T> read) where T : IEquatable<T>
    {
        var values = Array.ConvertAll(poses, read);
        return values.AsSpan().ContainsAnyExcept(values[0]) ? values : [values[0]];
    }
}
