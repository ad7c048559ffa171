/*
 * Turns a centre, radius, tip-to-tip height and axis into a world-space capsule, rebuilt from the
 * transform whenever a measure or the pose has changed.
 */
namespace Hexwarden.Engine;

public enum Axis { X, Y, Z }

public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    public Axis Axis { get; set => Resize(ref field, value); } = Axis.Y;

    private protected virtual Vector3 Direction => Transform.Rotation * Vector3.Zero.WithElement((int)Axis, 1);

    private protected override Convex BuildShape()
    {
        Vector3 scale = AbsoluteScale, center = Transform.PointToWorld(Center);
        int along = (int)Axis;
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // The rounded ends are part of the height: height 2 and radius 0.5 give a reach of 0.5
        // each way. A height below the diameter leaves a ball.
        Vector3 reach = Direction * MathF.Max(0, Height * scale[along] / 2 - radius);
        return Convex.Capsule(center - reach, center + reach, radius);
    }
}
