using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>An item's first-person model, which follows the skin of the instance in hand.</summary>
public sealed class EquipmentModelHandler
{
    public SkinnedMeshRenderer? m_EquipmentModel;
    public EquipmentModelInfo m_FPModelSettings = new();

    ItemProperty? m_AttachedSkinProperty;
    int m_CurrentSkinIndex;

    public float TargetFOV => m_FPModelSettings.TargetFOV;
    public bool HasSkins => m_EquipmentModel is not null && m_FPModelSettings.HasSkins;

    public void UpdateSkinIDProperty(Item? item)
    {
        if (!HasSkins || item?.GetProperty(m_FPModelSettings.SkinIDProperty) is not { } chosen)
            return;

        m_AttachedSkinProperty = chosen;
        Wear(Math.Clamp(chosen.Integer, 0, m_FPModelSettings.Skins.Length - 1));
    }

    /// <summary>Changes to the next skin, which the instance in hand remembers.</summary>
    public void UpdateSkin()
    {
        if (!HasSkins)
            return;

        Wear((m_CurrentSkinIndex + 1) % m_FPModelSettings.Skins.Length);
        m_AttachedSkinProperty?.Integer = m_CurrentSkinIndex;
    }

    public void UpdateMaterialsFov() => UpdateMaterialsFOV(TargetFOV);

    /// <summary>Into the materials of every skin, so that a change of skin needs no new write.</summary>
    public void UpdateMaterialsFOV(float fov)
    {
        if (m_EquipmentModel is null)
            return;

        if (!HasSkins)
        {
            SetFov(m_EquipmentModel.Materials, fov);
            return;
        }
        foreach (var skin in m_FPModelSettings.Skins)
            SetFov(skin.SharedMaterials, fov);
    }

    void SetFov(Material[] materials, float fov)
    {
        foreach (var material in materials)
            material.SetFloat(m_FPModelSettings.FovProperty, fov);
    }

    void Wear(int index)
    {
        m_CurrentSkinIndex = index;
        (_, m_EquipmentModel!.Mesh, m_EquipmentModel.Materials) = m_FPModelSettings.Skins[index];
    }
}
