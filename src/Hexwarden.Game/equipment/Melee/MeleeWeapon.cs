/*
 * Turns a press of the trigger into a swing with its own cooldown, sound, animation and hit.
 * TryUseOnce refuses the press or picks a swing and starts a routine, which waits for CastDelay,
 * raises OnUse and hands a fresh ray to SphereCast for the push and the damage. The cooldown lives
 * in the inherited m_NextTimeCanUse, which a derived class can also move to hold a swing back.
 */
using Gunframe.Surfaces;
using static Gunframe.Equipment.MeleeWeaponInfo;

namespace Gunframe.Equipment;

/// <summary>A blade or a club. A swing lands a moment after it starts, wherever the player looks by then.</summary>
public class MeleeWeapon : EquipmentItem
{
    static readonly int animHash_SwingSpeed = Animator.Hash("Swing Speed");
    static readonly int animHash_SwingIndex = Animator.Hash("Swing Index");
    static readonly int animHash_Swing = Animator.Hash("Swing");

    int m_LastFreeSwing;
    float m_NextResetSwingSelectionTime;

    protected MeleeSettingsInfo Melee => ((MeleeWeaponInfo)EInfo).MeleeSettings;

    public override bool TryUseOnce(ReadOnlySpan<Ray> itemUseRays, int useType)
    {
        if (Time.Now < m_NextTimeCanUse)
            return false;

        // The pause counts from the start of the last swing: with a ResetSwingsDelay of 2, a swing
        // at 10 s lets one at 11.5 s go through Select, but one at 12.5 s takes Swings[0]. Swings
        // must not be empty.
        var swing = Melee.ResetSwingsIfNotUsed && Time.Now > m_NextResetSwingSelectionTime
            ? Melee.Swings[0]
            : ItemSelection.Select(Melee.Swings, ref m_LastFreeSwing, Melee.SwingSelection)!;
        m_UseThreshold = swing.Cooldown;
        m_NextTimeCanUse = Time.Now + swing.Cooldown;
        if (Melee.ResetSwingsIfNotUsed)
            m_NextResetSwingSelectionTime = Time.Now + Melee.ResetSwingsDelay;

        EHandler.Animator_SetFloat(animHash_SwingIndex, swing.AnimationIndex);
        EHandler.Animator_SetTrigger(animHash_Swing);
        EHandler.Animator_SetFloat(animHash_SwingSpeed, swing.AnimationSpeed);
        Play(swing.SwingAudio, swing.SwingCamForces);
        StartRoutine(C_SphereCastDelayed(swing));
        return true;
    }

    public override bool TryUseContinuously(ReadOnlySpan<Ray> itemUseRays, int useType) =>
        Melee.CanContinuouslyAttack && TryUseOnce(itemUseRays, useType);

    protected virtual void SphereCast(Ray ray, SwingData swing)
    {
        if (!Physics.SphereCast(ray, swing.CastRadius, out var hit, Melee.MaxHitDistance, Melee.HitMask))
            return;

        SurfaceManager.SpawnEffect(hit, Melee.ImpactEffect, 1);
        hit.Body?.AddForceAt(ray.Direction * swing.HitImpact, hit.Point, Push.Impulse);
        Play(swing.HitAudio, swing.HitCamForces);
        // Damage travels as a negative change: a HitDamage of 15 is sent as -15.
        Player.DealDamage.Try(new DamageInfo(-swing.HitDamage, Melee.DamageType, hit.Point, ray.Direction, swing.HitImpact, Player, hit.Transform), null);
    }

    IEnumerator<Wait> C_SphereCastDelayed(SwingData swing)
    {
        yield return Wait.Seconds(swing.CastDelay);
        // Raised when the blow is due, so a miss raises it too but a refused press does not.
        m_GeneralEvents.OnUse.Invoke();
        SphereCast(EHandler.GenerateItemUseRays(Player, EHandler.ItemUseTransform, 1, 1)[0], swing);
    }

    void Play(DelayedSound sound, RecoilForce cameraForce)
    {
        EHandler.PlayDelayedSound(sound);
        Player.Camera.Physics.AddPositionForce(cameraForce.PositionForce);
        Player.Camera.Physics.AddRotationForce(cameraForce.RotationForce);
    }
}
