namespace Gunframe.Equipment;

public readonly record struct EquipmentSkin(string Name, Mesh SharedMesh, Material[] SharedMaterials);

/// <summary>How a held item is drawn: through which lens, and in which skins.</summary>
public sealed class EquipmentModelInfo
{
    public string FovProperty = "_FOV";
    public float TargetFOV = 45;

    /// <summary>The item property that picks one of <see cref="Skins"/>.</summary>
    public string SkinIDProperty = "Skin ID";

    public EquipmentSkin[] Skins = [];

    public bool HasSkins => Skins.Length > 0;
}
