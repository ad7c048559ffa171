namespace Gunframe.Equipment;

/// <summary>A shared controller, and the clips that one item plays in place of that controller's own.</summary>
public sealed class AnimationOverrideClips
{
    public AnimationController? m_Controller;
    public IReadOnlyList<(AnimationClip Original, AnimationClip Override)> m_Clips = [];

    /// <summary>Without a controller the animator keeps what it has.</summary>
    public void AssignTo(Animator? animator)
    {
        if (animator is not null && m_Controller is not null)
            animator.Controller = m_Controller.WithOverrides(m_Clips);
    }
}

/// <summary>An item's clips for its own model and for the arms.</summary>
public sealed class EquipmentAnimationInfo
{
    public AnimationOverrideClips m_EquipmentClips = new();
    public AnimationOverrideClips m_FPArmsClips = new();

    public void AssignEquipmentAnimation(Animator? animator) => m_EquipmentClips.AssignTo(animator);

    public void AssignArmAnimations(Animator? animator) => m_FPArmsClips.AssignTo(animator);
}
