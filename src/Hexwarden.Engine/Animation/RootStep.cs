namespace Hexwarden.Engine;

/// <summary>A piece of root motion, in the frame the body had before it.</summary>
internal readonly record struct RootStep(Vector3 Move, Quaternion Turn)
{
    public static RootStep None => new(Vector3.Zero, Quaternion.Identity);

    public RootStep Then(RootStep next) => new(Move + Vector3.Transform(next.Move, Turn), Turn * next.Turn);

    public static RootStep Blend(RootStep from, RootStep to, float share) =>
        new(Vector3.Lerp(from.Move, to.Move, share), Quaternion.Slerp(from.Turn, to.Turn, share));
}
