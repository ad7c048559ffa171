namespace Gunframe.Equipment;

/// <summary>A weapon's kick. Shot forces apply once for each ray, so a shotgun's are small.</summary>
public sealed class ProjectileWeaponRecoilInfo
{
    public sealed class WeaponRecoilModule
    {
        /// <summary>A factor on the forces, by the share of a magazine fired in one go.</summary>
        public Curve RecoilOverTime = Curve.Constant(1);

        public SpringSettings SpringData;
        public RecoilForce ShootForce = new();
        public RecoilForce AimShootForce = new();
        public RecoilForce DryFireForce = new();
        public RecoilForce ChangeFireModeForce = new();
    }

    public sealed class CameraRecoilModule
    {
        public float AimMultiplier = 0.75f;
        public float RecoilPatternMultiplier = 1;

        /// <summary>The aim's drift after each shot in a row, in degrees a second of pitch and yaw. Empty for none.</summary>
        public Vector2[] RecoilPattern = [];

        /// <summary>Whether the aim comes back by itself after the drift.</summary>
        public bool HasRecoilControl = true;

        /// <summary>A factor on the speed of the return, by the share already returned.</summary>
        public Curve RecoilControlCurve = Curve.Constant(1);

        public float RecoilControlDelay = 1;
        public Vector2 RecoilControlSpeedRange = new(2, 7);

        /// <summary>Below 0 a short burst is taken back faster than a long one; above 0 the burst makes no difference.</summary>
        public float RecoilControlSpeedMod = 2;

        public SpringSettings SpringData;
        public RecoilForce ShootForce = new();
        public CameraShakeSettings ShootShake = new();
    }

    public WeaponRecoilModule ViewModelRecoil = new();
    public CameraRecoilModule CameraRecoil = new();
}
