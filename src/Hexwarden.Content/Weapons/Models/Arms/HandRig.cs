namespace Hexwarden.Content;

/// <summary>The bones of a right hand held out for a handshake: wrist at the origin, fingers along z, palm towards -x, thumb up.</summary>
static class HandRig
{
    public const string Wrist = "Hand";
    public const float KnuckleReach = 0.088f, PalmDepth = 0.016f, FingerRadius = 0.0102f;

    public static readonly Digit Thumb = new("Thumb", new(-0.010f, 0.024f, 0.022f), new Vector3(-0.2f, 0.55f, 0.8f).Normalized, [0.044f, 0.034f, 0.026f]);

    /// <summary>From the trigger finger down.</summary>
    public static readonly Digit[] Fingers =
    [
        new("Index", new(0, 0.0315f, KnuckleReach), Vector3.UnitZ, [0.043f, 0.028f, 0.021f]),
        new("Middle", new(0, 0.0105f, KnuckleReach + 0.003f), Vector3.UnitZ, [0.046f, 0.030f, 0.022f]),
        new("Ring", new(0, -0.0105f, KnuckleReach), Vector3.UnitZ, [0.043f, 0.028f, 0.021f]),
        new("Little", new(0, -0.0315f, KnuckleReach - 0.006f), Vector3.UnitZ, [0.036f, 0.023f, 0.019f]),
    ];

    public static readonly Digit[] Digits = [.. Fingers, Thumb];

    public static readonly Skeleton Skeleton = BuildSkeleton();

    static Skeleton BuildSkeleton()
    {
        var skeleton = new Skeleton().Bone(Wrist, null, Vector3.Zero);
        foreach (var digit in Digits)
            for (int joint = 0; joint < Digit.Joints; joint++)
                skeleton.Bone(digit.Bones[joint], joint == 0 ? Wrist : digit.Bones[joint - 1], digit.Joint(joint));
        return skeleton;
    }
}

/// <summary>A finger or thumb, straight.</summary>
sealed record Digit(string Name, Vector3 Root, Vector3 Direction, float[] Lengths)
{
    public const int Joints = 3;

    public string[] Bones { get; } = [Name + "1", Name + "2", Name + "3"];

    /// <summary>Where a joint is; the one after the last is the tip.</summary>
    public Vector3 Joint(int joint) => Root + Direction * Lengths.Take(joint).Sum();
}
