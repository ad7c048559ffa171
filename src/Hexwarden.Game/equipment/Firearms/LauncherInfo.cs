/*
 * Holds the settings that LauncherWeapon reads to launch a shaft: what to create, where, how fast
 * and how late.
 */
namespace Gunframe.Equipment;

public sealed class LauncherInfo : ProjectileWeaponInfo
{
    public sealed class LaunchingInfo
    {
        public Template<ShaftedProjectile>? Template;
        public Vector3 SpawnOffset;
        public float LaunchSpread = 1;
        public float LaunchSpeed = 15;
        public float LaunchDelay = 0.3f;
    }

    public LaunchingInfo Launching = new();
}
