/*
 * Launches a flying shaft some time after the trigger. Shoot lets the base class spend the round
 * at once and starts LaunchAlong, which waits, hides the shaft lying on the weapon and sends a
 * real one along the ray taken at the trigger. The hidden shaft comes back through On_Reload,
 * which listens to the player's reload only from Equip to Unequip.
 */
using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>A bow or the like, which lets a shaft fly a moment after the trigger.</summary>
public sealed class LauncherWeapon : ProjectileWeapon
{
    public sealed class LauncherSettings
    {
        /// <summary>The shaft as it lies on the weapon.</summary>
        public SceneObject? FPProjectile;

        public float EnableFPProjectileReloadDelay = 1;
    }

    /// <summary>
    /// Sent at launch in place of a hit, since the shaft has yet to reach anything.
    /// </summary>
    static readonly Vector3[] NoHitPoint = [Vector3.Zero];

    public LauncherSettings m_LauncherSettings = new();

    LauncherInfo.LaunchingInfo m_L => ((LauncherInfo)EInfo).Launching;

    public override void Equip(Item? item)
    {
        base.Equip(item);
        // Must follow the base call, which refreshes the ammo count that CanBeUsed reads.
        m_LauncherSettings.FPProjectile?.SetActive(CanBeUsed());
        Player.Reload.AddStartListener(On_Reload);
    }

    public override void Unequip()
    {
        base.Unequip();
        Player.Reload.RemoveStartListener(On_Reload);
    }

    public override float GetUseRaySpreadMod() => m_L.LaunchSpread;

    protected override void Shoot(ReadOnlySpan<Ray> itemUseRays)
    {
        base.Shoot(itemUseRays);
        StartRoutine(LaunchAlong(itemUseRays[0]));
    }

    void On_Reload() => StartRoutine(ShowProjectile());

    IEnumerator<Wait> ShowProjectile()
    {
        yield return Wait.Seconds(m_LauncherSettings.EnableFPProjectileReloadDelay);
        // The reload may have been broken off during the wait, and then the shaft stays hidden.
        if (Player.Reload.Active)
            m_LauncherSettings.FPProjectile?.SetActive(true);
    }

    IEnumerator<Wait> LaunchAlong(Ray ray)
    {
        yield return Wait.Seconds(m_L.LaunchDelay);
        m_LauncherSettings.FPProjectile?.SetActive(false);
        if (m_L.Template is null)
        {
            Log.Error($"{this} has no projectile template assigned.");
            yield break;
        }

        var shaft = m_L.Template.Create(ray.Origin + Transform.DirectionToWorld(m_L.SpawnOffset * Transform.Scale), Rotation.Look(ray.Direction, Transform.Up));
        shaft.Require<RigidBody>().Velocity = ray.Direction * m_L.LaunchSpeed;
        shaft.Launch(Player);

        // From the eye, so that a wall between the eye and the shaft is not skipped.
        shaft.CheckForSurfaces(ray);
        FireHitPoints.Send(NoHitPoint, Vector3.Zero);
    }
}
