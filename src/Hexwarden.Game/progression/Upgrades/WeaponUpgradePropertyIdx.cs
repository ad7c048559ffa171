/// <summary>On the button of an upgrade row.</summary>
public sealed class WeaponUpgradePropertyIdx : Component
{
    public int m_Idx;

    public void UpgradeProperty() => WeaponUpgrader.Instance.UpgradeProperty(m_Idx);
}
