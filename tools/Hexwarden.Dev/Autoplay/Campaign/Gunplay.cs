/*
 * Works the bot's guns through key presses sent to Hands, reading weapon state but leaving the
 * firing to the game. Choose ranks the holster slots by Merit and taps the digit of the best,
 * Engage pulls the trigger or reloads what is in hand, and Rest refills a partly used magazine.
 * The two times nextPull and nextSwitch carry over between frames and space out shots and changes
 * of gun.
 */
using Gunframe;
using Gunframe.Equipment;
using Gunframe.Items;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>Picks the gun for the distance and the crowd, and works its trigger, its reload and the grenade.</summary>
sealed class Gunplay(Player player, Battlefield battlefield, Hands hands)
{
    const float QuickestPull = 0.2f, ShortestLoyalty = 3;
    const float BlastRadius = 5;
    const int WorthABlast = 4;

    float nextPull, nextSwitch;

    ProjectileWeapon? Weapon => player.ActiveEquipmentItem.Val as ProjectileWeapon;
    GunDesign? Held => DesignOf(player.EquippedItem.Val);

    public bool PrefersHeads(float distance) => distance < 12 && Held is { Rays: 1, Round: null };

    public void Choose(Pawn target)
    {
        var distance = battlefield.DistanceTo(target);
        var crowd = battlefield.Enemies.Count(enemy => Vector3.Distance(enemy.Transform.Position, target.Transform.Position) < BlastRadius);
        // This comes before the loyalty check, so a crowd of four draws a grenade even while a
        // change of gun is barred.
        if (crowd >= WorthABlast && distance < 20)
            hands.Tap(Key.G);
        // For three seconds after a change the gun stays, which stops two guns of similar merit
        // from swapping endlessly. Running dry lifts the bar at once.
        if (Time.Now < nextSwitch && Held is { } held && HasAmmunition(held))
            return;

        var holster = player.Inventory.GetContainerWithName(ItemContainer.Holster)!;
        // Empty slots and unknown items score -1 and a gun without ammunition 0, so any gun that
        // can fire beats them. Slot 0 answers to Digit1.
        var best = Enumerable.Range(0, holster.Count).MaxBy(slot => DesignOf(holster[slot].Item) is { } gun ? Merit(gun, target, distance, crowd) : -1);
        if (best == holster.SelectedSlot.Val)
            return;
        hands.Tap(Key.Digit1 + best);
        nextSwitch = Time.Now + ShortestLoyalty;
    }

    public void Engage(Pawn target, bool onTarget)
    {
        if (Held is not { } gun || Weapon is not { } weapon)
            return;
        if (!weapon.CanBeUsed())
            hands.Tap(Key.R);
        else if (gun.Trigger.StartsIn == ProjectileWeaponInfo.FireMode.FullAuto)
            hands.Hold(Key.MouseLeft, onTarget || gun.Trigger.SpinUp > 0);
        else if (onTarget && Time.Now >= nextPull && (!player.Reload.Active || battlefield.DistanceTo(target) < 5))
        {
            hands.Tap(Key.MouseLeft);
            nextPull = Time.Now + QuickestPull;
        }
    }

    public void Rest()
    {
        // A magazine of 30 is refilled at 17 rounds but left alone at 20.
        if (Weapon is { AmmoEnabled: true } weapon && weapon.CurrentAmmoInfo.Val.CurrentInMagazine < weapon.MagazineSize * 0.6f)
            hands.Tap(Key.R);
    }

    static GunDesign? DesignOf(Item? item) => Array.Find(Armoury.Guns, gun => gun.Name == item?.Name);

    bool HasAmmunition(GunDesign gun) => gun.Reload is null || player.Inventory.GetItemCount(gun.Ammo.Id) > 0 || (gun == Held && Weapon?.CanBeUsed() == true);

    /// <summary>A rough damage a second, with a liking for the gun in hand.</summary>
    float Merit(GunDesign gun, Pawn target, float distance, int crowd)
    {
        if (!HasAmmunition(gun))
            return 0;
        // Spread below 0.5 counts as 0.5, so such a gun keeps full accuracy up to 40 units; a
        // spread of 2 at distance 20 gives 0.5.
        var accuracy = MathF.Min(1, 20 / (distance * MathF.Max(gun.Spread, 0.5f)));
        // Capping at the target's health gives no credit for overkill. Against a target of 500
        // health the Breaker scores 1520 in a crowd of four, but 190 against one alone.
        var shot = gun.Round is null ? MathF.Min(gun.Damage * gun.Rays * accuracy, target.health)
            : gun == Breaker.Design ? MathF.Min(target.health, 380) * (crowd >= WorthABlast || target.health > 500 ? crowd : 0.5f)
            : 40 * accuracy * MathF.Min(crowd, 1.5f);
        return shot / MathF.Max(gun.Trigger.Interval, gun.Trigger.StartsIn == ProjectileWeaponInfo.FireMode.FullAuto ? 0 : QuickestPull)
            * (gun.Reload is null ? 0.6f : 1) * (gun == Held ? 1.3f : 1);
    }
}
