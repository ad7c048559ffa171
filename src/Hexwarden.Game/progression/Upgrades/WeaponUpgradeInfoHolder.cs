/// <summary>Says which weapon a card stands for.</summary>
public sealed class WeaponUpgradeInfoHolder : Component
{
    public WeaponUpgradeConfig m_Config = null!;

    public void SelectCurrentWeaponConfig() => WeaponUpgrader.Instance.SelectCurrentWeaponConfig(m_Config);

    public void SetInventorySlotIdx(int idx) => m_Config.m_InventoryIdx = idx;
}
