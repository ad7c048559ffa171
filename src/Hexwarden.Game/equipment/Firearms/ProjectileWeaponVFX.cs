/*
 * Draws a weapon's visible effects from shared pools whenever it fires or reloads. Initialize
 * creates the pools, so it must run before OnSelected, which subscribes to the shots and the
 * reloads; OnDisabled undoes that. A shot runs SpawnEffects, which shows tracers, round, flash and
 * light at once and leaves the casing to a delayed call. A reload goes through SpawnMagazine to
 * DropMagazine in the same delayed way.
 */
using Gunframe.Pooling;

namespace Gunframe.Equipment;

/// <summary>Shows a weapon's shots: flash, light, tracers, the flying round, the casing and the dropped magazine, all from pools.</summary>
public sealed class ProjectileWeaponVFX : PlayerComponent, IEquipmentComponent
{
    public ProjectileWeaponVFXInfo m_VFXInfo = null!;
    public Transform? m_Muzzle;
    public Transform? m_ProjectileTemplatePos;
    public Transform? m_CasingEjectionPoint;
    public Transform? m_MagazineEjectionPoint;
    public LightEffect? m_LightEffect;

    ProjectileWeapon m_Weapon = null!;
    PoolingManager m_Pools = null!;
    /// <summary>
    /// Kept in a field, since turning the method into a delegate at each shot would allocate a new
    /// one.
    /// </summary>
    Action m_EjectCasing = null!;

    public void Initialize(EquipmentItem equipmentItem)
    {
        m_Weapon = (ProjectileWeapon)equipmentItem;
        m_Pools = PoolingManager.Instance ?? throw new InvalidOperationException("Weapon effects need a PoolingManager in the scene.");
        m_EjectCasing = EjectCasing;

        var rounds = m_VFXInfo.ProjectileEffects;
        Prepare(m_VFXInfo.ParticleEffects.MuzzleFlashTemplate, 20, 30, m_VFXInfo.ParticleEffects.AutoDestroyDelay);
        Prepare(m_VFXInfo.ParticleEffects.TracerTemplate, 20, 30, releaseDelay: 3);
        Prepare(m_VFXInfo.MagazineEjection.MagazineTemplate, 3, 10, releaseDelay: 10);
        Prepare(m_VFXInfo.CasingEjection.CasingTemplate, 20, 30, releaseDelay: 5);
        // The infinite delay means that no timer takes a round back in flight.
        Prepare(rounds.ProjectileTemplate, rounds.MinPoolSize, rounds.MaxPoolSize, float.PositiveInfinity);
    }

    public void OnSelected()
    {
        m_Weapon.FireHitPoints.AddListener(SpawnEffects);
        Player.Reload.AddStartListener(SpawnMagazine);
    }

    protected override void OnDisabled()
    {
        m_Weapon.FireHitPoints.RemoveListener(SpawnEffects);
        Player.Reload.RemoveStartListener(SpawnMagazine);
        // Drops the casings and magazines still waiting out their delay, so none appears after the
        // weapon is put away.
        CancelCalls();
    }

    void Prepare(Template? template, int minSize, int maxSize, float releaseDelay)
    {
        // A missing template gets no pool, so the code that spawns it has to test for null before
        // it asks for an object.
        if (template is not null)
            m_Pools.CreatePool(template, minSize, maxSize, autoShrink: true, autoReleaseDelay: releaseDelay);
    }

    void SpawnEffects(Vector3[] hitPoints, Vector3 direction)
    {
        // Without a muzzle there are no tracers, round or flash, but the light and the casing
        // still follow.
        if (m_Muzzle is { } muzzle)
        {
            SpawnTracers(muzzle, hitPoints);
            SpawnProjectile(m_ProjectileTemplatePos ?? muzzle, direction);
            SpawnFlash(muzzle);
        }

        m_LightEffect?.Play(fadeIn: false);
        if (m_VFXInfo.CasingEjection.CasingTemplate is not null)
            CallAfter(m_VFXInfo.CasingEjection.SpawnDelay, m_EjectCasing);
    }

    void SpawnTracers(Transform muzzle, Vector3[] hitPoints)
    {
        if (m_VFXInfo.ParticleEffects.TracerTemplate is not { } tracer)
            return;

        var start = muzzle.PointToWorld(Player.Aim.Active ? Vector3.Zero : m_VFXInfo.ParticleEffects.TracerOffset);
        // Turned along the line from the camera to the hit, not from the start point, so the
        // tracer runs parallel to the line of sight.
        foreach (var point in hitPoints)
            m_Pools.GetObject(tracer, start, Rotation.Look(point - Player.Camera.Transform.Position));
    }

    void SpawnProjectile(Transform from, Vector3 direction)
    {
        var rounds = m_VFXInfo.ProjectileEffects;
        if (rounds.ProjectileTemplate is null || m_Pools.GetObject(rounds.ProjectileTemplate, from.Position, Rotation.Look(direction))?.Get<WeaponProjectile>() is not { } round)
            return;

        // Both stay 0 for a weapon without an upgrade config, and are passed to the round as they
        // are.
        float damage = 0, radius = 0;
        if (m_Weapon.Upgrades is { } upgrades)
        {
            (damage, radius) = (upgrades.GetDamageMultiplier(), upgrades.GetDamageRadius());
            Log.Trace($"--DAMAGE RADIUS MULTIPLIER: {radius}");
            Log.Trace($"--DAMAGE MULTIPLIER: {damage}");
        }
        round.Launch(direction * rounds.ProjectileSpeed, damage, radius);
    }

    void SpawnFlash(Transform muzzle)
    {
        var effects = m_VFXInfo.ParticleEffects;
        if (effects.MuzzleFlashTemplate is null)
            return;

        // Each axis is drawn anew around the fixed offset: a range of 10 with an offset of 5 gives
        // -5 to 15.
        var turn = muzzle.Rotation * Rotation.Euler(RandomWithin(effects.MuzzleFlashRandomRot) + effects.MuzzleFlashRotOffset);
        if (m_Pools.GetObject(effects.MuzzleFlashTemplate, muzzle.PointToWorld(effects.MuzzleFlashOffset), turn, muzzle) is not { } flash)
            return;

        flash.Object.SetLayerDeep(muzzle.Object.Layer);
        // The two numbers bound one even scale for all axes; left unset they are 0, and so is the
        // flash's size.
        flash.Transform.LocalScale = new Vector3(Rng.Range(effects.MuzzleFlashRandomScale.X, effects.MuzzleFlashRandomScale.Y));
    }

    void EjectCasing()
    {
        var ejection = m_VFXInfo.CasingEjection;
        if (m_CasingEjectionPoint is null)
            return;

        // Aiming is judged as the casing leaves, not when the shot was fired.
        var place = m_CasingEjectionPoint.PointToWorld(Player.Aim.Active ? ejection.AimSpawnOffset : ejection.SpawnOffset);
        if (m_Pools.GetObject(ejection.CasingTemplate!, place, Transform.Rotation * Rotation.Euler(ejection.CasingSpawnRotation))?.Get<RigidBody>() is not { } casing)
            return;

        var scatter = new Vector3(Rng.Range(0.75f, 1.15f), Rng.Range(0.9f, 1.1f), Rng.Range(0.85f, 1.15f));
        casing.Transform.LocalScale = new Vector3(ejection.CasingScale);
        // A SpawnVelocity.X of 2 comes out between 1.5 and 2.3 before scaling. The player's
        // velocity is added so that the casing does not lag behind on the run. Assigning the sum
        // also wipes any motion left from the pooled body's last use.
        casing.Velocity = Transform.DirectionToWorld(ejection.SpawnVelocity * scatter * Transform.Scale) + Player.Velocity.Val;
        casing.AngularVelocity = RandomWithin(new Vector3(ejection.Spin));
    }

    void SpawnMagazine()
    {
        // Asked as the reload starts: a weapon that can still be used drops no magazine.
        if (!m_Weapon.CanBeUsed())
            CallAfter(m_VFXInfo.MagazineEjection.SpawnDelay, DropMagazine);
    }

    void DropMagazine()
    {
        var ejection = m_VFXInfo.MagazineEjection;
        if (ejection.MagazineTemplate is null || m_MagazineEjectionPoint is null
            || m_Pools.GetObject(ejection.MagazineTemplate, m_MagazineEjectionPoint.Position, Quaternion.Identity)?.Get<RigidBody>() is not { } magazine)
            return;

        magazine.AddForce(ejection.MagazineVelocity, Push.Force);
        magazine.AddTorque(ejection.MagazineAngularVelocity, Push.Force);
    }

    static Vector3 RandomWithin(Vector3 range) => new(Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y), Rng.Range(-range.Z, range.Z));
}
