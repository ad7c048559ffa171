namespace Hexwarden.Engine;

/// <summary>Bends a limb of two bones towards a target, over the pose that the animator has just written.</summary>
[UpdateOrder(-10)]
public sealed class LimbSolver : Component
{
    public required Transform Upper { get; init; }
    public required Transform Lower { get; init; }
    public required Transform End { get; init; }

    /// <summary>Out of reach, the limb straightens and points at it.</summary>
    public Transform? Target { get; set; }

    /// <summary>0 leaves the clip's pose, 1 replaces it.</summary>
    public float Weight { get; set; }

    protected override void OnLateUpdate()
    {
        if (Target is null || Weight <= 0)
            return;

        Vector3 root = Upper.Position, joint = Lower.Position, goal = Vector3.Lerp(End.Position, Target.Position, Weight);
        float upper = Vector3.Distance(root, joint), lower = Vector3.Distance(joint, End.Position);
        float reach = Maths.Clamp(Vector3.Distance(root, goal), MathF.Abs(upper - lower) + 0.001f, upper + lower);

        // The joint goes where the two bones meet, on the side to which the clip has it bent.
        var along = (goal - root).Normalized;
        float ahead = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = (joint - root).ProjectOnPlane(along).Normalized * MathF.Sqrt(MathF.Max(0, upper * upper - ahead * ahead));
        Upper.Rotation = Rotation.FromTo(joint - root, along * ahead + aside) * Upper.Rotation;
        Lower.Rotation = Rotation.FromTo(End.Position - Lower.Position, goal - Lower.Position) * Lower.Rotation;
    }
}
