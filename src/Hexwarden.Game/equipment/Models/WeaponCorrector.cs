/*
 * Follows the weapon's ammunition and the player's reload to update cartridge models and moving
 * parts. Initialize must come first, since the other methods reach the player through Weapon;
 * OnSelected then subscribes and OnDisabled unsubscribes. A spent round or the end of a reload
 * leads to ShowMagazine, which recounts the cartridges and, at zero rounds, sets the time from
 * which OnLateUpdate offsets the parts.
 */
namespace Gunframe.Equipment;

/// <summary>Keeps a firearm's model true to its ammunition: spent cartridges, and a slide that stays back when it is empty.</summary>
public class WeaponCorrector : Component, IEquipmentComponent
{
    public sealed class MovingPartsCorrector
    {
        /// <summary>The offsets are added to the animated pose each frame, so the animation must pose the part.</summary>
        public readonly record struct MovingPart(Transform MovingPartTransform, Vector3 EmptyPosition, Vector3 EmptyRotation = default);

        public float MoveDelay = 0.1f;
        public MovingPart[] MovingParts = [];
    }

    public sealed class CartridgeCorrector
    {
        public Template<CartridgeObject>? CartridgeTemplate;

        /// <summary>In magazine order: the last is fired first.</summary>
        public Transform[] CartridgeTransforms = [];

        public float ReloadUpdateDelay = 0.5f;
    }

    public MovingPartsCorrector m_MovingPartsCorrector = new();
    public CartridgeCorrector m_CartridgeCorrector = new();

    CartridgeObject[] m_Cartridges = [];
    /// <summary>
    /// At infinity the parts follow the animation alone; a finite time lets the offsets in once it
    /// has passed, until the next reload.
    /// </summary>
    float m_CanUpdateMovingPartsTime = float.PositiveInfinity;

    protected ProjectileWeapon Weapon { get; private set; } = null!;

    protected Activity Reload => Weapon.Player.Reload;

    public void Initialize(EquipmentItem equipmentItem)
    {
        Weapon = (ProjectileWeapon)equipmentItem;
        // Weapon is set before this return because the moving parts work without cartridge models.
        if (m_CartridgeCorrector.CartridgeTemplate is not { } template)
            return;

        m_Cartridges = Array.ConvertAll(m_CartridgeCorrector.CartridgeTransforms, seat =>
        {
            var cartridge = template.Create(seat);
            cartridge.Object.SetLayerDeep(seat.Object.Layer);
            return cartridge;
        });
    }

    public void OnSelected()
    {
        Weapon.CurrentAmmoInfo.AddChangeListener(OnAmmoChanged);
        Reload.AddStartListener(OnReload);
        Reload.AddStopListener(ShowMagazine);
    }

    protected override void OnDisabled()
    {
        Weapon.CurrentAmmoInfo.RemoveChangeListener(OnAmmoChanged);
        Reload.RemoveStartListener(OnReload);
        Reload.RemoveStopListener(ShowMagazine);
    }

    protected override void OnLateUpdate()
    {
        if (Time.Now <= m_CanUpdateMovingPartsTime)
            return;

        foreach (var (part, position, rotation) in m_MovingPartsCorrector.MovingParts)
        {
            part.LocalPosition += position;
            part.Rotate(rotation);
        }
    }

    protected virtual void OnRoundSpent() => ShowMagazine();

    protected virtual void OnReload()
    {
        m_CanUpdateMovingPartsTime = float.PositiveInfinity;
        StartRoutine(ShowFreshCartridges());
    }

    void OnAmmoChanged(ProjectileWeapon.AmmoInfo ammo)
    {
        // Only a drop counts as a shot; changes during a reload are left to the stop listener,
        // which recounts.
        if (ammo.CurrentInMagazine < Weapon.CurrentAmmoInfo.PrevVal.CurrentInMagazine && !Reload.Active)
            OnRoundSpent();
    }

    /// <summary>Also after a reload, which may have been cut short with the fresh cartridges already showing.</summary>
    void ShowMagazine()
    {
        int rounds = Weapon.CurrentAmmoInfo.Val.CurrentInMagazine;
        ShowCartridges(rounds);
        if (rounds == 0)
            m_CanUpdateMovingPartsTime = Time.Now + m_MovingPartsCorrector.MoveDelay;
    }

    IEnumerator<Wait> ShowFreshCartridges()
    {
        yield return Wait.Seconds(m_CartridgeCorrector.ReloadUpdateDelay);
        var ammo = Weapon.CurrentAmmoInfo.Val;
        // The reload may have ended during the wait, and then ShowMagazine has already shown the
        // true count. The sum may exceed the seats: 2 in the magazine and 10 in storage make 12,
        // which shows all of 6 seats as live.
        if (Reload.Active)
            ShowCartridges(ammo.CurrentInMagazine + ammo.CurrentInStorage);
    }

    void ShowCartridges(int live)
    {
        // With 3 live of 6, seats 0 to 2 show live and 3 to 5 spent.
        for (int i = 0; i < m_Cartridges.Length; i++)
            m_Cartridges[i].ChangeState(i < live);
    }
}
