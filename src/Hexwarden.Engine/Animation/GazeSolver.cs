namespace Hexwarden.Engine;

/// <summary>Turns one bone's forward axis towards a target, over the pose that the animator has just written.</summary>
[UpdateOrder(-10)]
public sealed class GazeSolver : Component
{
    public required Transform Bone { get; init; }

    public Transform? Target { get; set; }

    /// <summary>0 leaves the clip's pose, 1 replaces it.</summary>
    public float Weight { get; set; }

    /// <summary>The most degrees that it turns the bone. It lets go gradually of a target beyond that, so one that passes behind causes no jerk.</summary>
    public float Limit { get; init; } = 180;

    protected override void OnLateUpdate()
    {
        if (Weight <= 0 || !Target.IsAlive())
            return;

        var facing = Rotation.FromTo(Bone.Forward, Target.Position - Bone.Position) * Bone.Rotation;
        var degrees = Rotation.Angle(Bone.Rotation, facing);
        var share = degrees <= Limit ? 1 : MathF.Max(0, 2 * Limit - degrees) / degrees;
        Bone.Rotation = Rotation.Slerp(Bone.Rotation, facing, Weight * share);
    }
}
