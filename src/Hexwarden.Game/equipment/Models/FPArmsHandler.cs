/*
 * Writes the held item's TargetFOV into the materials of both arms whenever the equipment handler
 * reports a change of item, until the component is destroyed.
 */
namespace Gunframe.Equipment;

/// <summary>The one pair of first-person arms, drawn through the same lens as whatever they hold.</summary>
public sealed class FPArmsHandler : Component
{
    public Animator? m_Animator;
    public EquipmentHandler m_EquipmentHandler = null!;
    public string m_FovProperty = "_FOV";
    public SkinnedMeshRenderer m_LeftArm = null!;
    public SkinnedMeshRenderer m_RightArm = null!;

    public Animator? Animator => m_Animator;

    protected override void OnCreated() => m_EquipmentHandler.OnChangeItem.AddListener(UpdateFOV);

    protected override void OnDestroyed() => m_EquipmentHandler.OnChangeItem.RemoveListener(UpdateFOV);

    void UpdateFOV()
    {
        // EquipmentItem is read only now, so it must already be the new item when the event fires.
        foreach (var material in m_LeftArm.Materials.Concat(m_RightArm.Materials))
            material.SetFloat(m_FovProperty, m_EquipmentHandler.EquipmentItem.EModel.TargetFOV);
    }
}
