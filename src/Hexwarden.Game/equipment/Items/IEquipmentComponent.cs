namespace Gunframe.Equipment;

/// <summary>An extra component on an item's object, such as its recoil or its effects.</summary>
public interface IEquipmentComponent
{
    /// <summary>Once, right after the item itself was initialised.</summary>
    void Initialize(EquipmentItem equipmentItem);

    /// <summary>Each time the item is taken in hand, before its equip sequence.</summary>
    void OnSelected();
}
