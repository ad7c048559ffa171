using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>An item's first-person model, which follows the skin of the instance in hand.</summary>
public sealed class EquipmentModelHandler
{
    public SkinnedMeshRenderer? m_EquipmentModel;
    public EquipmentModelInfo m_FPModelSettings = new();

    public float TargetFOV => m_FPModelSettings.TargetFOV;
    public bool HasSkins => m_EquipmentModel is not null && m_FPModelSettings.HasSkins;

    public void UpdateSkinIDProperty(Item? item)
    {
        if (!HasSkins || item?.GetProperty(m_FPModelSettings.SkinIDProperty) is not { } chosen)
            return;

        var skins = m_FPModelSettings.Skins;
        (_, m_EquipmentModel!.Mesh, m_EquipmentModel.Materials) = skins[Math.Clamp(chosen.Integer, 0, skins.Length - 1)];
    }

    public void UpdateMaterialsFov()
    {
        foreach (var material in m_EquipmentModel?.Materials ?? [])
            material.SetFloat(m_FPModelSettings.FovProperty, TargetFOV);
    }
}
