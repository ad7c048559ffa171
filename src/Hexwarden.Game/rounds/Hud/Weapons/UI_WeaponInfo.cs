/*
 * Follows the active equipment item and shows its icon, ammunition and reserve. OnChangeItem moves
 * the ammunition listener from the old weapon to the new and draws the first values itself; later
 * changes arrive through UpdateAmmoAmountUI, which measures the reserve against the ammunition's
 * stack size.
 */
using Gunframe.Equipment;
using Gunframe.Items;

namespace Gunframe.UserInterface;

/// <summary>The held weapon's picture, its kind of ammunition and the reserve. An item that needs none leaves them as they were.</summary>
public sealed class UI_WeaponInfo : UserInterfaceBehaviour
{
    public sealed class AmmoAmountDisplayer
    {
        public sealed record BulletDisplayer(string BulletItem);

        public Text StorageTxt = null!;
        public float LowAmmoPercent = 30;
        public string AmmoTypeProperty = "Ammo Type";
        public BulletDisplayer[] BulletDisplayers = [];
    }

    public sealed class FireModeDisplayer
    {
        /// <summary>Shows the ammunition's icon.</summary>
        public Image FireModeImage = null!;
    }

    public Image m_WeaponIconImg = null!;
    public AmmoAmountDisplayer m_AmmoDisplayer = new();
    public FireModeDisplayer m_FireModeDisplayer = new();
    public Image? m_ProgressBarFillImage;
    public Color m_NormalAmmoColor = Color.White;
    public Color m_LowAmmoColor = Color.Red;

    ProjectileWeapon? m_Weapon;
    ItemInfo? m_AmmoInfo;

    public override void OnPostAttachment() => Player!.ActiveEquipmentItem.AddChangeListener(OnChangeItem);

    public void OnChangeItem(EquipmentItem? eItem)
    {
        // The old weapon must be let go before the field is overwritten, or its ammunition would
        // go on updating the display.
        m_Weapon?.CurrentAmmoInfo.RemoveChangeListener(UpdateAmmoAmountUI);
        m_Weapon = eItem as ProjectileWeapon;
        if (m_Weapon is not { AmmoEnabled: true, EHandler.Item: { } item })
            return;

        // This sets m_AmmoInfo, which the first UpdateAmmoAmountUI below needs for its capacity.
        UpdateAmmoInfo(item);
        m_WeaponIconImg.Sprite = item.Info.Icon;
        m_Weapon.CurrentAmmoInfo.AddChangeListener(UpdateAmmoAmountUI);
        UpdateAmmoAmountUI(m_Weapon.CurrentAmmoInfo.Val);
    }

    public void UpdateAmmoAmountUI(ProjectileWeapon.AmmoInfo ammoInfo)
    {
        int reserve = ammoInfo.CurrentInStorage;
        m_AmmoDisplayer.StorageTxt.Show(reserve);
        // The reserve's number is already written; only the bar needs an image and a known stack
        // size.
        if (m_ProgressBarFillImage is not { } bar || m_AmmoInfo is not { StackSize: var capacity })
            return;
        // With a stack size of 60, a reserve of 15 fills 0.25. At the default 30 percent it is
        // coloured low, since 15 * 100 is no more than 30 * 60; a reserve of 19 is not.
        bar.Fill = (float)reserve / capacity;
        bar.Color = reserve * 100 <= m_AmmoDisplayer.LowAmmoPercent * capacity ? m_LowAmmoColor : m_NormalAmmoColor;
    }

    void UpdateAmmoInfo(Item weapon)
    {
        // The ammunition must be named by the weapon's property, found in the database and listed
        // among the displayers. If any of these fails, the former ammunition and icon stay.
        if (weapon.GetProperty(m_AmmoDisplayer.AmmoTypeProperty) is { } type && ItemDatabase.TryGetItemById(type.ItemId, out var ammunition)
            && Array.Exists(m_AmmoDisplayer.BulletDisplayers, listed => listed.BulletItem == ammunition.Name))
            (m_AmmoInfo, m_FireModeDisplayer.FireModeImage.Sprite) = (ammunition, ammunition.Icon);
    }
}
