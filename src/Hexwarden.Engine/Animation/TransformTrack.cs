namespace Hexwarden.Engine;

/// <summary>What a clip does to one transform. The path leads down from the animated object; "" is that object itself.</summary>
public sealed record TransformTrack(string Path, VectorKeys? Position = null, RotationKeys? Rotation = null, VectorKeys? Scale = null)
{
    internal Transform? Find(Transform root) => Path.Length == 0 ? root : root.Find(Path);

    internal void Sample(float time, ref LocalPose pose)
    {
        if (Position != null)
            pose.Position = Position.At(time);
        if (Rotation != null)
            pose.Rotation = Rotation.At(time);
        if (Scale != null)
            pose.Scale = Scale.At(time);
    }
}
