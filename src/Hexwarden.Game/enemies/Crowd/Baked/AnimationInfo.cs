namespace GpuCrowd;

public enum WrapMode { Default = 0, Once = 1, Loop = 2, PingPong = 4, ClampForever = 8 }

/// <summary>A call of the method <paramref name="function"/>, so many seconds into an animation.</summary>
public sealed record AnimationEvent(string function, float time, float floatParameter = 0, int intParameter = 0, string stringParameter = "", string objectParameter = "");

/// <summary>Bones that no renderer uses, baked after the others so that things can hang from them.</summary>
public sealed record ExtraBoneInfo(string[] extraBone, Matrix4x4[] extraBindPose);

/// <summary>One baked animation: a run of frames in a bone texture.</summary>
public sealed record AnimationInfo(string animationName)
{
    public int animationNameHash { get; } = NameHash.Of(animationName);

    /// <summary>Its first frame in the texture.</summary>
    public int animationIndex { get; init; }
    public int textureIndex { get; init; }
    public int totalFrame { get; init; }
    public int fps { get; init; }
    public WrapMode wrapMode { get; init; }
    public bool rootMotion => velocity.Length > 0;

    /// <summary>For each frame, in the object's own space; empty without root motion.</summary>
    public Vector3[] velocity { get; init; } = [];
    public Vector3[] angularVelocity { get; init; } = [];
    public AnimationEvent[] eventList { get; init; } = [];
}

public sealed class ComparerHash : IComparer<AnimationInfo>
{
    public int Compare(AnimationInfo? x, AnimationInfo? y) => x!.animationNameHash.CompareTo(y!.animationNameHash);
}
