/*
 * Supplies the tuning that MeleeWeapon reads for its swings: MeleeSettingsInfo applies to the
 * weapon as a whole, SwingData to a single entry of Swings.
 */
using Gunframe.Surfaces;

namespace Gunframe.Equipment;

public class MeleeWeaponInfo : EquipmentItemInfo
{
    public sealed class MeleeSettingsInfo
    {
        public LayerMask HitMask;
        public float MaxHitDistance = 1.5f;
        public SurfaceEffects ImpactEffect = SurfaceEffects.Slash;
        public DamageType DamageType = DamageType.Hit;
        public bool CanContinuouslyAttack;

        /// <summary>Whether a pause of <see cref="ResetSwingsDelay"/> brings back the first swing.</summary>
        public bool ResetSwingsIfNotUsed;

        /// <summary>
        /// In seconds from the start of the last swing, not from its hit.
        /// </summary>
        public float ResetSwingsDelay = 1;
        public ItemSelection.Method SwingSelection = ItemSelection.Method.RandomExcludeLast;
        public SwingData[] Swings = [];
    }

    public sealed class SwingData
    {
        /// <summary>
        /// Cooldown and CastDelay both run from the start of the swing: with the defaults the hit
        /// comes at 0.4 s and the next swing is allowed at 1 s.
        /// </summary>
        public float Cooldown = 1;
        public float CastDelay = 0.4f;
        public float CastRadius = 0.2f;
        public float HitDamage = 15;
        public float HitImpact = 30;
        public int AnimationIndex;
        public float AnimationSpeed = 1;
        public DelayedSound SwingAudio = new();
        public DelayedSound HitAudio = new();
        public RecoilForce SwingCamForces = new();
        public RecoilForce HitCamForces = new();
    }

    public MeleeSettingsInfo MeleeSettings = new();
}
