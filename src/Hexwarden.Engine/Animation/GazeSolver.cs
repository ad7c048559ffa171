namespace Hexwarden.Engine;

/// <summary>Turns one bone's forward axis towards a target, over the pose that the animator has just written.</summary>
[UpdateOrder(-10)]
public sealed class GazeSolver : Component
{
    public required Transform Bone { get; init; }

    public Transform? Target { get; set; }

    /// <summary>0 leaves the clip's pose, 1 replaces it.</summary>
    public float Weight { get; set; }

    protected override void OnLateUpdate()
    {
        if (Weight > 0 && Target.IsAlive())
            Bone.Rotation = Rotation.Slerp(Bone.Rotation, Rotation.FromTo(Bone.Forward, Target.Position - Bone.Position) * Bone.Rotation, Weight);
    }
}
