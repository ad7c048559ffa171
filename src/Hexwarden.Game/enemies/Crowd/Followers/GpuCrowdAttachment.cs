namespace GpuCrowd;

/// <summary>Follows a bone for as long as its enemy exists.</summary>
public sealed class GpuCrowdAttachment : BoneFollower
{
    protected override void OnLateUpdate()
    {
        if (instance.IsAlive())
            Follow();
    }
}
