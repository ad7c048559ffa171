namespace GpuCrowd;

/// <summary>Loads the crowd's animations in a scene that has no <see cref="World"/> to do it.</summary>
public sealed class LoadArchive : Component
{
    protected override void OnEnabled() => AnimationManager.Instance.LoadAnimationArchive1(AnimationManager.ArchivePath);
}
