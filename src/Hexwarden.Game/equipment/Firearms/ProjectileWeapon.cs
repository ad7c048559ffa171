/*
 * Turns trigger pulls into shots and keeps count of the rounds they use. TryUseOnce warms up the
 * barrel, checks the time lock and goes on to Fire or FireDry; Fire calls Shoot, directly or
 * through the FireBurst routine. The lock, m_NextTimeCanUse, is shared by shots and dry fire, and
 * its length comes from the threshold that UpdateFireModeSettings sets. Initialize must come
 * before Equip, as it fetches the settings that the rest reads. UpdateAmmoInfo publishes the
 * rounds in CurrentAmmoInfo, which CanBeUsed relies on, so it must follow each change to them.
 */
using Gunframe.Items;
using static Gunframe.Equipment.ProjectileWeaponInfo;

namespace Gunframe.Equipment;

/// <summary>
/// Anything that fires ammunition: trigger, fire modes, magazine and reload. What a shot does is up to the kind of weapon.
/// The loaded rounds are a property of the item in hand, and the spare ones are stacks in the inventory.
/// </summary>
public abstract class ProjectileWeapon : EquipmentItem
{
    public readonly record struct AmmoInfo(int CurrentInMagazine, int CurrentInStorage)
    {
        public override string ToString() => $"Ammo In Mag: {CurrentInMagazine}. Total Ammo: {CurrentInStorage}";
    }

    enum Loop { None, Firing, Dry }

    const float WarmUpPerSecond = 10;
    const float DryFireLockout = 0.1f;
    /// <summary>
    /// The first index after those of real shots, which run from 0 to 3.
    /// </summary>
    const float DryFireIndex = 4;
    const float RotorFramesPerSecond = 60;

    static readonly int animHash_Fire = Animator.Hash("Fire");
    static readonly int animHash_FireSpeed = Animator.Hash("Fire Speed");
    static readonly int animHash_FireIndex = Animator.Hash("Fire Index");
    static readonly int animHash_ReloadSpeed = Animator.Hash("Reload Speed");
    static readonly int animHash_EmptyReloadSpeed = Animator.Hash("Empty Reload Speed");

    /// <summary>A shot: the point that each ray reached, and the first ray's direction. The next shot reuses the array.</summary>
    public readonly Message<Vector3[], Vector3> FireHitPoints = new();

    public readonly Message DryFire = new();
    public readonly Value<AmmoInfo> CurrentAmmoInfo = new();

    /// <summary>False for a weapon without a magazine, which takes each round straight from the inventory.</summary>
    public bool m_ReloadEnabled = true;

    /// <summary>A barrel that must spin up before the first shot.</summary>
    public Transform? m_Rotator;

    /// <summary>
    /// Scales only what GetTimeBetweenUses reports, not the lock that Fire sets.
    /// </summary>
    public float m_UseThresholdMod = 1;

    /// <summary>In tenths of a second.</summary>
    public float m_WarmupMaxTime = 3;

    /// <summary>In degrees per sixtieth of a second.</summary>
    public float m_MaxRotorSpeed = 10;

    public float m_RotorUpSpeed = 10;
    public float m_RotorDownSpeed = 10;

    ShootingInfo m_Shooting = null!;
    ReloadSequence m_Reload = null!;
    ItemProperty? m_AmmoProperty;
    ItemProperty? m_AmmoTypeProperty;
    /// <summary>
    /// Kept so that a reload or putting the weapon away can stop a burst halfway.
    /// </summary>
    Routine? m_Burst;
    Loop m_Loop;
    int m_CurrentFireAnimIndex;

    // Put away, the barrels neither spin up nor run down: they are as warm when drawn again as when they went.
    float m_WarmUpTime;
    float m_RotatorSpeed;
    /// <summary>
    /// True from a pull of the trigger until ReleaseTrigger; OnUpdate spins the barrels up or down
    /// by it.
    /// </summary>
    bool m_Use;

    /// <summary>One of the <see cref="FireMode"/> flags.</summary>
    public int SelectedFireMode { get; protected set; } = (int)FireMode.SemiAuto;

    public int MagazineSize => m_Shooting.MagazineSize;
    public bool AmmoEnabled => m_Shooting.EnableAmmo;

    /// <summary>How much of a magazine has been fired in one go: what rate, spread and recoil change with.</summary>
    public float ShareOfMagazineFired => MagazineSize > 0 ? (float)EHandler.ContinuouslyUsedTimes / MagazineSize : 0;

    protected ProjectileWeaponInfo m_PW => (ProjectileWeaponInfo)EInfo;

    FireMode Mode => (FireMode)SelectedFireMode;
    int AmmoId => m_AmmoTypeProperty?.ItemId ?? 0;
    /// <summary>
    /// The curve is a factor on the rate, so a value of 2 halves the interval. The clamp keeps a
    /// value of 0 from making the interval infinite: it becomes ten times as long instead.
    /// </summary>
    float ShotInterval => m_UseThreshold * Maths.Clamp(1 / m_Shooting.FireRateOverTime.Evaluate(ShareOfMagazineFired), 0.1f, 10);

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_Shooting = m_PW.Shooting;
        m_Reload = new ReloadSequence(this, m_PW.Reloading);
        UpdateFireModeSettings(SelectedFireMode);
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        m_AmmoProperty = item?.GetProperty(EHandler.ItemProperties.AmmoProperty);
        m_AmmoTypeProperty = item?.GetProperty(EHandler.ItemProperties.AmmoTypeProperty);
        if (AmmoEnabled)
            CheckMagazine();

        EHandler.Animator_SetFloat(animHash_FireSpeed, m_Shooting.FireAnimationSpeed);
        EHandler.Animator_SetFloat(animHash_EmptyReloadSpeed, m_PW.Reloading.EmptyReloadAnimationSpeed);
        EHandler.Animator_SetFloat(animHash_ReloadSpeed, m_PW.Reloading.ReloadAnimationSpeed);
    }

    public override void Unequip()
    {
        // A burst waits between its shots and would otherwise go on firing after the weapon is put
        // away.
        m_Burst?.Stop();
        ReleaseTrigger();
        base.Unequip();
    }

    public override bool TryUseOnce(ReadOnlySpan<Ray> itemUseRays, int useType)
    {
        // Set before the checks, so that a pull too early to fire still spins the barrels up.
        m_Use = true;
        WarmUp();
        // With a rotor, the default warm-up of 3 at 10 per second takes 0.3 seconds of calls.
        // Without one, WarmUp fills it at once and only the lock counts.
        if (Time.Now <= m_NextTimeCanUse || m_WarmUpTime < m_WarmupMaxTime)
            return false;

        // With the safety on, a loaded weapon takes the dry path below.
        if (CanBeUsed() && Mode != FireMode.Safety)
        {
            Fire(itemUseRays);
            return true;
        }

        if (!Player.Reload.Active)
            FireDry();
        return false;
    }

    /// <summary>
    /// CanBeUsed is asked first, so that holding the trigger on an empty weapon does not repeat the
    /// dry click; that takes a new pull.
    /// </summary>
    public override bool TryUseContinuously(ReadOnlySpan<Ray> itemUseRays, int useType) =>
        Mode == FireMode.FullAuto && CanBeUsed() && TryUseOnce(itemUseRays, useType);

    public override bool TryStopUse(int useType)
    {
        ReleaseTrigger();
        return true;
    }

    public override void OnUseEnd()
    {
        // StopLoop plays the tail itself, so here only weapons with separate shot sounds still
        // need it.
        if (m_Loop == Loop.Firing)
            StopLoop();
        else if (!m_Shooting.ShootAudioLoop)
            EHandler.PlayPersistentAudio(m_Shooting.ShootTailAudio);
    }

    public override void OnAimStart()
    {
        base.OnAimStart();

        // Not on the item's source, where it would end a looping shot.
        EHandler.PlayPersistentAudio(EInfo.Aiming.AimSounds);
    }

    /// <summary>
    /// Without a magazine the inventory alone decides, whatever AmmoEnabled says.
    /// </summary>
    public override bool CanBeUsed() => m_ReloadEnabled ? !AmmoEnabled || CurrentAmmoInfo.Val.CurrentInMagazine > 0 : GetAmmoCount() > 0;

    public override float GetTimeBetweenUses() => ShotInterval * m_UseThresholdMod;

    public override bool TryStartReload()
    {
        // TryStart comes last because it may set the reload going, which a weapon without magazine
        // or ammo must not do.
        if (!m_ReloadEnabled || !AmmoEnabled || !m_Reload.TryStart())
            return false;

        m_Burst?.Stop();
        ReleaseTrigger();
        m_GeneralEvents.OnReload.Invoke(true);
        return true;
    }

    public override bool IsDoneReloading() => m_Reload.Advance();

    public override void OnReloadStop()
    {
        m_Reload.Stop();
        m_GeneralEvents.OnReload.Invoke(false);
    }

    public int GetAmmoCount() => Player.Inventory.GetItemCount(AmmoId);

    public int AddAmmoToInventory(int amount) => Player.Inventory.AddItem(AmmoId, amount, ItemContainerFlags.Storage);

    public int GetAmmoFromInventory(int amount) => Player.Inventory.RemoveItemsWithID(AmmoId, amount, ItemContainerFlags.Storage);

    public void UpdateAmmoInfo()
    {
        if (AmmoEnabled && m_AmmoProperty is not null)
            CurrentAmmoInfo.Set(new AmmoInfo(m_AmmoProperty.Integer, GetAmmoCount()));
    }

    internal void LoadFromInventory(int rounds)
    {
        // Adds what the inventory returns rather than what was asked for. Without an ammo property
        // the right-hand side is not evaluated, so no rounds are taken.
        m_AmmoProperty?.Integer += GetAmmoFromInventory(rounds);
        UpdateAmmoInfo();
    }

    /// <summary>What every shot does: sound, animation, kick and one round. A weapon adds what leaves the barrel.</summary>
    protected virtual void Shoot(ReadOnlySpan<Ray> itemUseRays)
    {
        if (!m_Shooting.ShootAudioLoop)
        {
            EHandler.PlaySound(m_Shooting.ShootAudio);
            EHandler.PlayDelayedSounds(m_Shooting.HandlingAudio);
            if (Player.IsGrounded.Val)
                EHandler.PlayDelayedSounds(m_Shooting.CasingDropAudio);
        }

        // Two animations, each from the hip or aimed: 0 and 1 for the first, 2 and 3 for the
        // alternative.
        AnimateFire(2 * m_CurrentFireAnimIndex + (Player.Aim.Active ? 1 : 0));
        if (m_Shooting.HasAlternativeFireAnim)
            m_CurrentFireAnimIndex = 1 - m_CurrentFireAnimIndex;
        Player.Camera.Physics.PlayDelayedCameraForces(m_Shooting.HandlingCamForces);

        if (!m_ReloadEnabled)
            GetAmmoFromInventory(1);
        else if (AmmoEnabled)
            m_AmmoProperty?.Integer -= 1;
        UpdateAmmoInfo();
    }

    protected void UpdateFireModeSettings(int selectedMode)
    {
        // The upgrade is a percentage. At 20, a semi-automatic duration of 0.5 becomes 0.4, and
        // 600 rounds per minute become 720, or 0.083 seconds a shot instead of 0.1. Safety and
        // burst ignore it, and an unknown mode keeps the threshold it finds.
        float upgrade = (Upgrades?.GetFireRateUpgrade() ?? 0) / 100;
        m_UseThreshold = (FireMode)selectedMode switch
        {
            FireMode.Safety => m_Shooting.FireDuration,
            FireMode.SemiAuto => m_Shooting.FireDuration * (1 - upgrade),
            FireMode.Burst => m_Shooting.BurstDuration + m_Shooting.BurstPause,
            FireMode.FullAuto => 60 / (m_Shooting.RoundsPerMinute * (1 + upgrade)),
            _ => m_UseThreshold,
        };
    }

    /// <summary>
    /// Spare rounds can change without a shot, as when some are picked up, and the published count
    /// must follow.
    /// </summary>
    protected override void OnEnabled() => Player.Inventory.ContainerChanged.AddListener(UpdateAmmoInfo);

    protected override void OnDisabled() => Player.Inventory.ContainerChanged.RemoveListener(UpdateAmmoInfo);

    protected override void OnUpdate()
    {
        if (m_Rotator is null)
            return;

        // Only cooling happens here; the warm-up grows in WarmUp, with each attempt to fire.
        if (!m_Use)
            m_WarmUpTime = Math.Max(m_WarmUpTime - WarmUpPerSecond * Time.Delta, 0);
        m_RotatorSpeed = Maths.Clamp(m_RotatorSpeed + (m_Use ? m_RotorUpSpeed : -m_RotorDownSpeed) * Time.Delta, 0, m_MaxRotorSpeed);
        m_Rotator.Rotate(new Vector3(0, 0, m_RotatorSpeed * RotorFramesPerSecond * Time.Delta));
    }

    void CheckMagazine()
    {
        if (m_AmmoProperty is null)
        {
            Log.Error($"Equipment item with name '{Object.Name}' has ammo enabled but no ammo property found on the item.");
            return;
        }

        if (m_ReloadEnabled)
        {
            // Must come before the clamp, which forgets the surplus: 35 rounds in a magazine of 30
            // send 5 to the inventory and leave 30.
            AddAmmoToInventory(m_AmmoProperty.Integer - MagazineSize);
            m_AmmoProperty.Integer = Maths.Clamp(m_AmmoProperty.Integer, 0, MagazineSize);
        }
        UpdateAmmoInfo();
    }

    void WarmUp()
    {
        // Heard only when starting from cold, not on each call while the barrels are still warm.
        if (m_Rotator is not null && m_WarmUpTime <= 0)
            EHandler.PlayPersistentAudio(m_Shooting.ShootStartAudio);
        m_WarmUpTime = m_Rotator is null ? m_WarmupMaxTime : Math.Min(m_WarmUpTime + WarmUpPerSecond * Time.Delta, m_WarmupMaxTime);
    }

    void Fire(ReadOnlySpan<Ray> itemUseRays)
    {
        if (m_Shooting.ShootAudioLoop)
            StartLoop(Loop.Firing, m_Shooting.ShootAudio);

        if (Mode == FireMode.Burst)
            m_Burst = StartRoutine(FireBurst());
        else
            Shoot(itemUseRays);

        // Held fire counts from when the shot was due, or the frame rate would round its rate down and swallow upgrades.
        float lateness = Time.Now - m_NextTimeCanUse;
        // If a shot due at 1.00 comes at 1.01 with an interval of 0.1, the next is due at 1.10,
        // not 1.11. A delay of two frames or more means that fire was not held, so it earns no
        // credit.
        m_NextTimeCanUse = Time.Now + ShotInterval - (Mode == FireMode.FullAuto && lateness < 2 * Time.Delta ? lateness : 0);
        m_GeneralEvents.OnUse.Invoke();
    }

    IEnumerator<Wait> FireBurst()
    {
        // Checked before each shot, so a burst ends early when the rounds run out.
        for (int shot = 0; shot < m_Shooting.BurstLength && CanBeUsed(); shot++)
        {
            // Makes new rays for each shot, so that a burst follows the aim as it moves.
            Shoot(EHandler.GenerateItemUseRays(Player, EHandler.ItemUseTransform, GetUseRaysAmount(), GetUseRaySpreadMod()));
            yield return Wait.Seconds(m_Shooting.BurstDuration / m_Shooting.BurstLength);
        }
    }

    void FireDry()
    {
        if (m_Shooting.ShootAudioLoop)
            StartLoop(Loop.Dry, m_Shooting.DryShootAudio);
        else
            EHandler.PlaySound(m_Shooting.DryShootAudio);

        if (m_Shooting.HasDryFireAnim)
            AnimateFire(DryFireIndex);
        DryFire.Send();
        // Replaces the normal interval with a short one, so an empty weapon can soon be tried
        // again.
        m_NextTimeCanUse = Time.Now + DryFireLockout;
    }

    void AnimateFire(float index)
    {
        EHandler.Animator_SetFloat(animHash_FireIndex, index);
        EHandler.Animator_SetTrigger(animHash_Fire);
    }

    void ReleaseTrigger()
    {
        m_Use = false;
        StopLoop();
    }

    void StartLoop(Loop loop, SoundPlayer sound)
    {
        // A loop already playing is left alone, or each shot would start it afresh. Going from dry
        // to firing does replace the sound.
        if (m_Loop != loop)
            EHandler.PlaySound(sound, loop: true, forceStop: true);
        m_Loop = loop;
    }

    void StopLoop()
    {
        if (m_Loop != Loop.None)
            EHandler.StopSound();
        // Only real fire has a tail; a dry loop just stops. The field is cleared last, because
        // both tests read it.
        if (m_Loop == Loop.Firing)
            EHandler.PlayPersistentAudio(m_Shooting.ShootTailAudio);
        m_Loop = Loop.None;
    }
}
