/*
 * Creates pickups in the world in two separate ways. Thrown supplies are first checked against the
 * current player's weapons, stacks, health and armour, and then launched as rigid bodies, either
 * towards the player or scattered upwards. Without a player nothing is thrown. Bought crates are
 * laid out at the ambiance's drop point and remembered in a list, so that the next layout can
 * clear them away.
 */
using Gunframe;
using Gunframe.Items;

/// <summary>Throws the supplies that the player is short of, and lays out the crates that were bought.</summary>
public sealed class AmmoDropManager : Singleton<AmmoDropManager>
{
    /// <summary>A template whose pickup names an ammunition item.</summary>
    public readonly record struct AmmoProp(Template ammoProp)
    {
        /// <summary>
        /// Looked up by item name at each read; null when the database has no such item, and
        /// SpawnAmmo then passes the template over.
        /// </summary>
        public int? Id => ItemDatabase.TryGetItemByName(ammoProp.Prototype.Require<Pickup>().m_Item, out var info) ? info.Id : null;
    }

    public readonly record struct CrateProp(Template crateProp, CrateConfig Config);

    /// <summary>
    /// Index into an item's property list, so a weapon must keep its ammunition id as the third
    /// property.
    /// </summary>
    const int AmmoTypeProperty = 2;
    const float ScatterDegrees = 45, ScatterSpeed = 5, ThrowSpeed = 10;

    /// <summary>A stack is short while it could grow by half.</summary>
    const float ShortRatio = 1.5f;

    public AmmoProp[] m_AmmoProps = [];
    public CrateProp[] m_CrateProps = [];
    public Template? m_HealthProp;
    public Template? m_AmrourProp;

    readonly List<SceneObject> m_CratesSpawned = [];

    static Player? Player => GameManager.Instance?.CurrentPlayer;

    /// <summary>Whether any holstered weapon fires that ammunition.</summary>
    public static bool CanTakeAmmo(int AmmoID) => WeaponsFiring(AmmoID) > 0;

    /// <summary>The launch velocity that lands there in the time that the straight line would take at that speed.</summary>
    public static Vector3 GetThrowVelocity(Vector3 fromPosition, Vector3 landingPosition, float speed, out Vector3 forward)
    {
        var way = landingPosition - fromPosition;
        // The flight lasts distance / speed, and the upward part makes up for the fall in that
        // time. Over 20 m at 10 m/s that is 2 s, so gravity of -9.81 adds 9.81 m/s upwards. The
        // speed must not be zero.
        var velocity = way.Normalized * speed - Vector3.Up * (0.5f * Physics.Gravity.Y * way.Length() / speed);
        forward = velocity.Normalized;
        return velocity;
    }

    /// <summary>
    /// The amount is for each kind of ammunition: with two kinds short, an amount of 3 throws six
    /// pickups.
    /// </summary>
    public void SpawnAmmo(Vector3 position, bool bTowardsPlayer, int amount)
    {
        foreach (var prop in m_AmmoProps)
        {
            if (prop.Id is { } id && CanTakeAmmo(id) && IsShortOf(id))
                Throw(prop.ammoProp, amount, position, bTowardsPlayer);
        }
    }

    public void SpawnHealthAmrour(int healthCount, int armourCount, Vector3 position, bool bTowardsPlayer)
    {
        if (Player is not { } player)
            return;

        if (player.Health.Val < HealthPickup.MaxHealth)
            Throw(m_HealthProp, healthCount, position, bTowardsPlayer);
        if (player.Armour.Val < HealthPickup.MaxArmour)
            Throw(m_AmrourProp, armourCount, position, bTowardsPlayer);
    }

    /// <summary>One crate of each kind in stock, in place of those that stood there. A crate lowers the stock when it is taken.</summary>
    public void SpawnCrates()
    {
        // Cleared before the drop point is looked for, so an ambiance without one ends up with no
        // crates.
        DestroyAllCrates();
        if (VisualAmbianceManager.Instance.GetCurrentAmbiance().CrateSpawnPoint?.Object.Get<CrateDropPoint>() is not { } point)
            return;

        // Filtered before placing, so that the places have no gaps: stocks of 2, 0 and 1 take
        // places 0 and 1 of two.
        var stocked = Array.FindAll(m_CrateProps, crate => crate.Config.m_AvailableInInventory > 0);
        for (var i = 0; i < stocked.Length; i++)
            m_CratesSpawned.Add(stocked[i].crateProp.Create(point.PlaceOf(i, stocked.Length), Quaternion.Identity));
    }

    public void DestroyAllCrates()
    {
        // A crate may have been destroyed since it was laid out, so each is checked first.
        foreach (var crate in m_CratesSpawned)
            crate.OrNull()?.DestroyNow();
        m_CratesSpawned.Clear();
    }

    static ItemSlot[] SlotsOf(ItemContainerFlags container) => Player?.Inventory.GetContainerWithFlags(container)?.Slots ?? [];

    static int WeaponsFiring(int ammoID)
    {
        var count = 0;
        foreach (var slot in SlotsOf(ItemContainerFlags.Holster))
        {
            // The length pattern guards the index, so empty slots and items with too few
            // properties are passed over.
            if (slot.Item?.Info.Properties is { Length: > AmmoTypeProperty } properties && properties[AmmoTypeProperty].GetAsInteger() == ammoID)
                count++;
        }

        return count;
    }

    static bool IsShortOf(int ammoID)
    {
        var hasAny = false;
        foreach (var slot in SlotsOf(ItemContainerFlags.Storage))
        {
            if (slot.Item is not { } stack || stack.Id != ammoID)
                continue;
            // With a full stack of 60 the limit is 40: 40 is short, 41 is not. One short stack is
            // enough, even beside a full one; having no stack at all also counts as short.
            if (stack.CurrentStackSize <= stack.Info.StackSize / ShortRatio)
                return true;
            hasAny = true;
        }

        return !hasAny;
    }

    static void Throw(Template? template, int count, Vector3 position, bool towardsPlayer)
    {
        // A missing template or a count of zero or less throws nothing.
        for (; template != null && count > 0; count--)
        {
            var body = template.Create(position, Quaternion.Identity).Require<RigidBody>();
            body.IsKinematic = false;
            if (towardsPlayer && Player is { } player)
            {
                // Aimed at where the player stands now; the body does not follow a player who
                // moves on.
                body.Velocity = GetThrowVelocity(position, player.Transform.Position, ThrowSpeed, out var forward);
                body.Transform.Rotation = Rotation.Look(forward);
            }
            else
            {
                // The rotation changes the direction alone, so each scattered body leaves at the
                // same speed.
                var scatter = Rotation.Euler(Rng.Range(-ScatterDegrees, ScatterDegrees), Rng.Range(-ScatterDegrees, ScatterDegrees), 0);
                body.Velocity = scatter * Vector3.Up * ScatterSpeed;
            }
        }
    }
}
