namespace GpuCrowd;

/// <summary>Something that rides on a bone of a crowd enemy. Those bones move only in the bone texture, so it reads them back from there.</summary>
public abstract class BoneFollower : Component
{
    const int NotLookedUp = -2;

    /// <summary>Set by whoever makes it, when that is not the enemy's own template.</summary>
    public GpuCrowd? instance;
    public string BoneName = "LeftFinger0";

    /// <summary>From the bone's joint, on the model at rest.</summary>
    public Vector3 m_Offset;
    public bool attached;

    int m_BoneIndex = NotLookedUp;

    public void Attach()
    {
        attached = true;
        Get<RigidBody>()?.IsKinematic = true;
    }

    public void Detach() => attached = false;

    /// <param name="asChild">Whether its own parent is the enemy, which saves going through world space.</param>
    protected void Follow(bool asChild = false)
    {
        if (!attached || instance is not { Model: { Textures: { } textures } model } || !instance.IsPlaying())
            return;
        if (m_BoneIndex == NotLookedUp && (m_BoneIndex = model.IndexOf(BoneName)) < 0)
            Log.Error($"Can't find the bone. {this} wants \"{BoneName}\".");
        if (m_BoneIndex < 0)
            return;

        var bone = textures.ReadBone(instance.aniTextureIndex, (int)instance.TextureFrame, m_BoneIndex);
        var point = Vector3.Transform(model.RestPosition(m_BoneIndex) + m_Offset, bone);
        var turn = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(bone));
        if (asChild)
            (Transform.LocalPosition, Transform.LocalRotation) = (point, turn);
        else
            Transform.SetPose(instance.Transform.PointToWorld(point), instance.Transform.Rotation * turn);
    }
}
