namespace Gunframe.Equipment;

/// <summary>What a weapon's shots look like. An effect without a template is off.</summary>
public sealed class ProjectileWeaponVFXInfo
{
    public sealed class ParticleEffectsInfo
    {
        public Template? MuzzleFlashTemplate;
        public Vector3 MuzzleFlashOffset;
        public Vector2 MuzzleFlashRandomScale;
        public Vector3 MuzzleFlashRandomRot;
        public Vector3 MuzzleFlashRotOffset;
        public float AutoDestroyDelay = 1;
        public Template? TracerTemplate;

        /// <summary>From the hip only.</summary>
        public Vector3 TracerOffset;
    }

    public sealed class ProjectileInfo
    {
        public Template? ProjectileTemplate;
        public float ProjectileSpeed = 10;
        public int MinPoolSize = 4;
        public int MaxPoolSize = 8;
    }

    public sealed class CasingEjectionInfo
    {
        public Template? CasingTemplate;
        public float SpawnDelay;
        public float CasingScale = 1;

        /// <summary>Radians a second, either way about each axis.</summary>
        public float Spin;

        public Vector3 CasingSpawnRotation;
        public Vector3 SpawnOffset;
        public Vector3 AimSpawnOffset;
        public Vector3 SpawnVelocity;
    }

    public sealed class MagazineEjectionInfo
    {
        public Template? MagazineTemplate;
        public float SpawnDelay;

        /// <summary>A force and a torque, held for one physics step.</summary>
        public Vector3 MagazineVelocity, MagazineAngularVelocity;
    }

    public ParticleEffectsInfo ParticleEffects = new();
    public ProjectileInfo ProjectileEffects = new();
    public CasingEjectionInfo CasingEjection = new();
    public MagazineEjectionInfo MagazineEjection = new();
}
