namespace Gunframe.Equipment;

/// <summary>Does the work of an <see cref="EquipmentAnimationInfo"/> for an item that carries its clips on its own object.</summary>
public sealed class EquipmentAnimationHandler : Component, IEquipmentComponent
{
    public AnimationOverrideClips m_EquipmentClips = new();
    public AnimationOverrideClips m_FPArmsClips = new();

    EquipmentItem m_EItem = null!;

    public void Initialize(EquipmentItem equipmentItem)
    {
        m_EItem = equipmentItem;
        m_EquipmentClips.AssignTo(equipmentItem.Animator);
    }

    public void OnSelected() => m_FPArmsClips.AssignTo(m_EItem.EHandler.FPArmsHandler.Animator);
}
