namespace Gunframe.Equipment;

/// <summary>The settings that every held item has; each kind of item adds its own.</summary>
public class EquipmentItemInfo
{
    public sealed class GeneralInfo
    {
        public bool UseWhileAirborne;
        public bool UseWhileRunning;

        /// <summary>Whether a press of the trigger cuts a reload short.</summary>
        public bool CanStopReloading;

        public int CrosshairID;
        public float StaminaTakePerUse;
        public float MovementSpeedMod = 1;
        public WeaponUpgradeConfig? m_UpgradeConfig;
    }

    /// <summary>Taking the item out, or putting it away.</summary>
    public sealed class ToggleWeaponStateModule
    {
        public float Duration = 0.6f;
        public float AnimationSpeed = 1;
        public DelayedSound[] Audio = [];
        public DelayedCameraForce[] CameraForces = [];
    }

    public sealed class AimingInfo
    {
        public bool Enabled;

        /// <summary>The least time between two starts of aiming.</summary>
        public float AimThreshold;

        public float AimCamHeadbobMod;
        public float AimMovementSpeedMod;
        public bool AimWhileAirborne;
        public bool UseAimBlur;
        public SoundPlayer AimSounds = new();
    }

    const float ShortestUpgradedSwitch = 0.1f;

    public GeneralInfo General = new();
    public ToggleWeaponStateModule Equipping = new();
    public ToggleWeaponStateModule Unequipping = new();
    public AimingInfo Aiming = new();

    /// <summary>The movement speed factor with the mobility upgrade.</summary>
    public float MovementSpeed => General.MovementSpeedMod * (1 + (General.m_UpgradeConfig?.GetMobility() ?? 0) / 100);

    /// <summary>How long a step takes with the switch-speed upgrade.</summary>
    public float DurationOf(ToggleWeaponStateModule step) => General.m_UpgradeConfig is null ? step.Duration : Math.Max(UpgradedDurationOf(step), ShortestUpgradedSwitch);

    /// <summary>The same before the floor that keeps a much-upgraded switch from being instant.</summary>
    public float UpgradedDurationOf(ToggleWeaponStateModule step) => step.Duration * (1 - 2 * (General.m_UpgradeConfig?.GetSwitchSpeed() ?? 0) / 100);

    /// <summary>How fast a step's animation runs with the switch-speed upgrade.</summary>
    public float AnimationSpeedOf(ToggleWeaponStateModule step) => step.AnimationSpeed * (1 + (General.m_UpgradeConfig?.GetSwitchSpeed() ?? 0) / 100);
}
