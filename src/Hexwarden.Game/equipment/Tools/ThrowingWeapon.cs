/*
 * A press starts a routine that hides the model, launches a projectile and then removes the item
 * from the inventory. Equip shows the model again and clears m_IsThrown, which lets one throw
 * through for each Equip and makes CanBeUsed false after it. The timings and forces come from
 * ThrowingWeaponInfo, so EInfo must be one.
 */
using Gunframe.Items;
using Gunframe.Pooling;

namespace Gunframe.Equipment;

public sealed class ThrowingWeaponInfo : EquipmentItemInfo
{
    /// <summary>Delays count from the press, at an animation speed of 1.</summary>
    public sealed class ThrowingInfo
    {
        public Template<Projectile> Projectile = null!;
        public float SpawnDelay = 1;
        /// <summary>
        /// Must not exceed SpawnDelay, as the routine waits for the difference between the two.
        /// </summary>
        public float ModelDisableDelay = 0.9f;
        public Vector3 SpawnOffset;
        public float ThrowVelocity = 15;
        public float AngularSpeed;

        /// <summary>What is left behind at the release, such as a pin.</summary>
        public Template? ObjectToSpawn;

        public Vector3 ObjectToSpawnOffset;
        public float AnimThrowSpeed = 1;
        public DelayedSound[] ThrowAudio = [];
        public DelayedCameraForce[] ThrowCamForces = [];
    }

    public ThrowingInfo Throwing = new();
}

/// <summary>Is thrown once, after a wind-up, and is then gone from the inventory.</summary>
public sealed class ThrowingWeapon : EquipmentItem
{
    static readonly int animHash_LongThrowSpeed = Animator.Hash("Long Throw Speed");
    static readonly int animHash_LongThrow = Animator.Hash("Long Throw");

    /// <summary>The model in the hand, which is hidden just before the release.</summary>
    public SceneObject FPObject = null!;

    Item? m_Held;
    bool m_IsThrown;

    ThrowingWeaponInfo.ThrowingInfo Throwing => ((ThrowingWeaponInfo)EInfo).Throwing;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        if (Throwing.ObjectToSpawn is { } litter)
            PoolingManager.Instance?.CreatePool(litter, 3, 6, true, null, 10);
    }

    public override void Equip(Item? item)
    {
        // The last throw may have left the model hidden.
        FPObject.SetActive(true);
        base.Equip(item);
        EHandler.Animator_SetFloat(animHash_LongThrowSpeed, Throwing.AnimThrowSpeed);
        (m_Held, m_IsThrown) = (item, false);
    }

    public override bool CanBeUsed() => !m_IsThrown;

    public override bool TryUseOnce(ReadOnlySpan<Ray> itemUseRays, int useType)
    {
        if (m_IsThrown)
            return false;

        m_IsThrown = true;
        m_GeneralEvents.OnUse.Invoke();
        EHandler.Animator_SetTrigger(animHash_LongThrow);
        EHandler.PlayDelayedSounds(Throwing.ThrowAudio);
        Player.Camera.Physics.PlayDelayedCameraForces(Throwing.ThrowCamForces);
        // m_Held is read now, because another Equip could replace it before the release, and the
        // routine must remove the item that was thrown.
        StartRoutine(C_ThrowWithDelay(m_Held));
        return true;
    }

    IEnumerator<Wait> C_ThrowWithDelay(Item? thrown)
    {
        yield return Wait.Seconds(Throwing.ModelDisableDelay / Throwing.AnimThrowSpeed);
        FPObject.SetActive(false);
        // With the defaults the two waits are 0.9 and 0.1, together SpawnDelay; at a speed of 2
        // they are 0.45 and 0.05.
        yield return Wait.Seconds((Throwing.SpawnDelay - Throwing.ModelDisableDelay) / Throwing.AnimThrowSpeed);
        Release();

        // The player may have chosen something else during the wind-up.
        if (Player.EquippedItem.Val == thrown)
            Player.DestroyEquippedItem.Try();
        else if (thrown is not null)
            Player.Inventory.RemoveItem(thrown);
    }

    void Release()
    {
        // The ray is generated at the release and not at the press, so movement during the wind-up
        // counts.
        var aim = EHandler.GenerateItemUseRays(Player, EHandler.ItemUseTransform, 1, 1)[0];
        var projectile = Throwing.Projectile.Create(aim.Origin + Transform.DirectionToWorld(Throwing.SpawnOffset), Rotation.Look(aim.Direction, Transform.Up));
        var body = projectile.Require<RigidBody>();
        // The player's own velocity is added, so a throw forward on the run leaves the hand
        // faster.
        body.Velocity = aim.Direction * Throwing.ThrowVelocity + Player.Velocity.Val;
        // The axis is random and the speed fixed; the default AngularSpeed of 0 gives no spin.
        body.AngularVelocity = Rng.OnUnitSphere * Throwing.AngularSpeed;
        projectile.Launch(Player);

        // Without a PoolingManager nothing is left behind, and the throw still goes ahead.
        if (Throwing.ObjectToSpawn is { } litter)
            PoolingManager.Instance?.GetObject(litter, aim.Origin + Transform.DirectionToWorld(Throwing.ObjectToSpawnOffset), Quaternion.Identity);
    }
}
