/*
 * Carries a transform's local position, rotation and scale as one value, so that a pose can be
 * read with Of and mixed without touching the transform; WriteTo then sets all three parts,
 * whether or not they changed.
 */
namespace Hexwarden.Engine;

/// <summary>Where a transform stands in its parent.</summary>
public record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    public static LocalPose Blend(in LocalPose from, in LocalPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));

    public readonly void WriteTo(Transform transform)
    {
        transform.LocalPosition = Position;
        transform.LocalRotation = Rotation;
        transform.LocalScale = Scale;
    }
}
