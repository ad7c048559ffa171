using Gunframe.Equipment;

namespace Gunframe.UserInterface;

/// <summary>
/// Names the held item and counts what is loaded. It shows the <see cref="UI_WeaponInfo"/> only while that speaks of the
/// weapon in hand, so that a pistol is never seen to have a shotgun's shells.
/// </summary>
public sealed class UI_HeldItemInfo : UserInterfaceBehaviour
{
    public Text m_NameText = null!;
    public Text m_MagazineText = null!;
    public SceneObject m_Reserve = null!;
    public SceneObject m_Unlimited = null!;
    public Color m_LoadedColor = Color.White;
    public Color m_EmptyColor = Color.Red;

    protected override void OnLateUpdate()
    {
        var held = Player?.ActiveEquipmentItem.Val;
        var weapon = held as ProjectileWeapon;
        m_NameText.Value = held?.EHandler.Item?.Name ?? "Unarmed";
        m_Reserve.SetActive(weapon is { AmmoEnabled: true });
        m_Unlimited.SetActive(weapon is { AmmoEnabled: false });
        if (weapon is null)
            return;

        m_MagazineText.Object.SetActive(weapon.m_ReloadEnabled);
        m_MagazineText.Show(weapon.CurrentAmmoInfo.Val.CurrentInMagazine);
        m_MagazineText.Color = weapon.CanBeUsed() ? m_LoadedColor : m_EmptyColor;
    }
}
