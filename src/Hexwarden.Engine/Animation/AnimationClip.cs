namespace Hexwarden.Engine;

/// <summary>A moment of a clip at which the method of this name is called on the animated object's components.</summary>
public readonly record struct ClipEvent(float Time, string Name, object? Argument = null);

/// <summary>A stretch of motion: transform tracks, value curves, events, and the way the whole body travels.</summary>
public sealed class AnimationClip(string name, float length)
{
    readonly List<TransformTrack> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name { get; } = name;

    /// <summary>Seconds; never quite zero, so that progress through the clip is always a number.</summary>
    public float Length { get; } = MathF.Max(length, 0.001f);

    public bool Loops { get; init; }

    /// <summary>The body's travel from where the clip began. It is handed over as root motion, never posed.</summary>
    public VectorKeys? RootPosition { get; init; }

    public RotationKeys? RootRotation { get; init; }

    public IReadOnlyList<TransformTrack> Tracks => tracks;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal List<ValueTrack> Values { get; } = [];

    public AnimationClip Add(TransformTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip Move(string path, params (float Time, Vector3 Position)[] keys) =>
        Add(new(path, Position: new([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Position)])));

    public AnimationClip Turn(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Add(new(path, Rotation: new([.. keys.Select(key => key.Time)], [.. keys.Select(key => Rotation.Euler(key.Degrees))])));

    public AnimationClip Scale(string path, params (float Time, Vector3 Scale)[] keys) =>
        Add(new(path, Scale: new([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Scale)])));

    /// <summary>Writes a curve over seconds into a component of the object at a path.</summary>
    public AnimationClip Drive<T>(string path, Curve curve, Action<T, float> write) where T : Component
    {
        Values.Add(new(curve, root =>
            (path.Length == 0 ? root : root.Find(path))?.Object.Get<T>() is { } target ? value => write(target, value) : null));
        return this;
    }

    /// <summary>Writes a curve over seconds into one of the animator's own parameters.</summary>
    public AnimationClip Parameter(string parameter, Curve curve)
    {
        int hash = Animator.Hash(parameter);
        return Drive<Animator>("", curve, (animator, value) => animator.SetFloat(hash, value));
    }

    public AnimationClip Event(float time, string method, object? argument = null)
    {
        time = Math.Clamp(time, 0, Length);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new(time, method, argument));
        return this;
    }

    public Vector3 RootPositionAt(float time) => RootPosition?.At(time) ?? Vector3.Zero;

    public Quaternion RootRotationAt(float time) => RootRotation?.At(time) ?? Quaternion.Identity;

    /// <summary>Poses an object once as the clip has it at a time, without events or root motion.</summary>
    public void Pose(SceneObject target, float time)
    {
        foreach (var track in tracks)
        {
            if (track.Find(target.Transform) is not { } transform)
                continue;
            var pose = LocalPose.Of(transform);
            track.Sample(time, ref pose);
            pose.WriteTo(transform);
        }

        foreach (var track in Values)
            track.Bind(target.Transform)?.Invoke(track.Curve.Evaluate(time));
    }

    /// <summary>The time shown after playing this many lengths of the clip.</summary>
    internal float TimeAt(float progress) => (Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * Length;

    /// <summary>The body's travel between two amounts of progress, in the frame it had at the first.</summary>
    internal RootStep Travel(float from, float to)
    {
        var step = RootStep.None;
        if (RootPosition == null && RootRotation == null)
            return step;

        float start = TimeAt(from);
        for (int seams = Loops ? (int)(MathF.Floor(to) - MathF.Floor(from)) : 0; seams > 0; seams--)
        {
            step = step.Then(TravelWithin(start, Length));
            start = 0;
        }

        return step.Then(TravelWithin(start, TimeAt(to)));
    }

    RootStep TravelWithin(float from, float to)
    {
        var undo = Quaternion.Conjugate(RootRotationAt(from));
        return new(Vector3.Transform(RootPositionAt(to) - RootPositionAt(from), undo), undo * RootRotationAt(to));
    }
}
