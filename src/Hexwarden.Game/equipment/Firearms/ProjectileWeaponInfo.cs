namespace Gunframe.Equipment;

/// <summary>How a weapon that uses ammunition fires and reloads. Times are in seconds.</summary>
public class ProjectileWeaponInfo : EquipmentItemInfo
{
    [Flags]
    public enum FireMode { None = 0, Safety = 1, SemiAuto = 2, Burst = 4, FullAuto = 8, All = -1 }

    public enum ReloadType { Once, Progressive }

    public sealed class ShootingInfo
    {
        /// <summary>Without it the weapon never runs dry and never reloads.</summary>
        public bool EnableAmmo = true;

        public int MagazineSize = 30;
        public FireMode Modes = FireMode.SemiAuto;

        /// <summary>A factor on the rate, by the share of a magazine fired in one go.</summary>
        public Curve FireRateOverTime = Curve.Constant(1);

        public float FireDuration = 0.22f;
        public int BurstLength = 3;
        public float BurstDuration = 0.3f;
        public float BurstPause = 0.35f;
        public int RoundsPerMinute = 450;
        public bool HasDryFireAnim;
        public bool HasAlternativeFireAnim;
        public float FireAnimationSpeed = 1;
        public SoundPlayer ShootStartAudio = new();
        public SoundPlayer ShootAudio = new();
        public SoundPlayer ShootTailAudio = new();
        public SoundPlayer DryShootAudio = new();

        /// <summary>The shot and dry sounds loop while the trigger is held, instead of playing once a shot.</summary>
        public bool ShootAudioLoop;

        public DelayedSound FireModeChangeAudio = new();
        public DelayedSound[] HandlingAudio = [];
        public DelayedSound[] CasingDropAudio = [];
        public DelayedCameraForce[] HandlingCamForces = [];
    }

    public sealed class ReloadingInfo
    {
        public ReloadType ReloadType;
        public float ReloadStartDuration;

        /// <summary>The whole of a once-reload, or one round of a progressive one.</summary>
        public float ReloadDuration = 2.5f;

        public float ReloadEndDuration;
        public bool HasEmptyReload;
        public float EmptyReloadDuration = 3;

        /// <summary>Whether an empty weapon is also filled round by round.</summary>
        public bool ProgressiveEmptyReload;

        public float ReloadAnimationSpeed = 1;
        public float EmptyReloadAnimationSpeed = 1;
        public DelayedSound[] ReloadSounds = [];
        public DelayedSound[] ReloadStartSounds = [];
        public DelayedSound[] ReloadEndSounds = [];
        public DelayedSound[] EmptyReloadSounds = [];
        public DelayedCameraForce[] ReloadLoopCamForces = [];
        public DelayedCameraForce[] ReloadStartCamForces = [];
        public DelayedCameraForce[] ReloadEndCamForces = [];
        public DelayedCameraForce[] EmptyReloadLoopCamForces = [];
    }

    public ShootingInfo Shooting = new();
    public ReloadingInfo Reloading = new();
}
