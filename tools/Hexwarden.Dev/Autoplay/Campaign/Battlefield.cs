/*
 * Turns the live game into answers for the bot's aiming and running. Survey refills Enemies and
 * EnemyHealth, which keep their values until the next call, so it has to run before they are read
 * in a frame. Sight, missiles and supplies are worked out afresh at each question.
 */
using Gunframe;

namespace Hexwarden.Dev;

/// <summary>What the bot knows of the arena: who is on the field, what flies at it and what lies about.</summary>
sealed class Battlefield(GameplayManager rounds, Player player)
{
    const float SupplyReach = 30, MissileReach = 14;
    const float Earshot = 1.8f, HalfView = 50;

    /// <summary>
    /// Only these layers block sight, so drops and fireballs hide nothing.
    /// </summary>
    static readonly LayerMask Cover = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Buildings);

    readonly List<Collider> found = [];

    public GameplayManager Rounds => rounds;
    public List<Pawn> Enemies { get; } = [];
    public float EnemyHealth { get; private set; }
    public Vector3 Eye => player.Camera.m_LookRoot.Position;

    /// <summary>Where a reward waits to be taken.</summary>
    public Vector3? Reward => rounds.IsInState(GameplayManager.States.WeaponUnlock) || rounds.IsInState(GameplayManager.States.ExtraLife)
        ? World.Instance.GetWeaponUnlockPosition()
        : null;

    public void Survey()
    {
        Enemies.Clear();
        EnemyHealth = 0;
        // Outside a wave the list stays empty and the total 0.
        if (!rounds.IsInState(GameplayManager.States.Wave))
            return;
        foreach (var entry in rounds.CurrentWave.m_EnemyInfos)
        {
            foreach (var spawned in entry.GetZombieSpawner().SpawnedObjects)
            {
                // A spawner may still list objects that are destroyed or dead; neither counts as
                // an enemy.
                if (spawned.OrNull()?.Get<Pawn>() is not { isDead: false } enemy)
                    continue;
                Enemies.Add(enemy);
                EnemyHealth += enemy.currHealth;
            }
        }
    }

    public bool CanSee(Vector3 point) => !Physics.Linecast(Eye, point, out _, Cover, Triggers.Ignore);

    public float DistanceTo(Component thing) => Vector3.Distance(player.Transform.Position, thing.Transform.Position);

    /// <summary>Whether it is in view, or near enough to be heard.</summary>
    public bool Notices(Component thing) =>
        DistanceTo(thing) < Earshot || Vector3.Angle(player.Transform.Forward, (thing.Transform.Position - Eye).Flat) < HalfView;

    /// <summary>
    /// Null when there is none, as for supplies.
    /// </summary>
    public Collider? NearestMissile() => Around(Layers.FireBall, MissileReach).Where(Notices).MinBy(DistanceTo);

    /// <summary>The nearest drop that would do some good.</summary>
    public Collider? NearestSupply() => Around(Layers.Pickup, SupplyReach).Where(IsWanted).MinBy(DistanceTo);

    /// <summary>
    /// Health and armour are wanted below their maximum, ammunition only below 70 percent of a
    /// stack: with stacks of 100, at 69 but not at 70. Any other drop is ignored.
    /// </summary>
    bool IsWanted(Collider drop) => drop.Get<HealthPickup>() is { } boon
        ? (boon.IsArmour ? player.Armour.Val < HealthPickup.MaxArmour : player.Health.Val < HealthPickup.MaxHealth)
        : drop.Get<Pickup>()?.ItemInstance is { } ammo && AmmoDropManager.CanTakeAmmo(ammo.Id) && player.Inventory.GetItemCount(ammo.Id) < ammo.Info.StackSize * 0.7f;

    /// <summary>
    /// Every call refills and returns the same list, so a result must be used up before the next
    /// call.
    /// </summary>
    List<Collider> Around(int layer, float reach)
    {
        found.Clear();
        Physics.OverlapSphere(player.Transform.Position, reach, found, LayerMask.Of(layer));
        return found;
    }
}
