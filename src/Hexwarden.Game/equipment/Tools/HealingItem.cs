/*
 * Equip starts a routine that waits, changes the player's health and ends Player.Healing, without
 * a press of the use button. HealsManager takes the kit out and listens to OnUse, which tells it
 * that a kit has been spent. Unequip stops the routine, so a kit put away before OnUse neither
 * heals nor is used up.
 */
using Gunframe.Items;

namespace Gunframe.Equipment;

public sealed class HealingItemInfo : EquipmentItemInfo
{
    public sealed class HealingSettingsInfo
    {
        public float UpdateHealthDelay = 1;

        /// <summary>The least and the most.</summary>
        public Vector2 HealAmount = new(40, 50);

        public float HealAnimSpeed = 1;
        public DelayedSound[] HealingAudio = [];
        public DelayedCameraForce[] HealingCameraForces = [];
    }

    public HealingSettingsInfo HealingSettings = new();
}

/// <summary>Heals as soon as it is taken in hand, and then ends the player's healing.</summary>
public sealed class HealingItem : EquipmentItem
{
    static readonly int animHash_Use = Animator.Hash("Use");
    static readonly int animHash_UseSpeed = Animator.Hash("Use Speed");

    Routine? m_Healing;

    HealingItemInfo.HealingSettingsInfo Settings => ((HealingItemInfo)EInfo).HealingSettings;

    public override void Equip(Item? item)
    {
        // A repeated Equip must not start a second heal while one is running.
        if (m_Healing?.IsRunning == true)
            return;

        EAnimation?.AssignArmAnimations(EHandler.FPArmsHandler.Animator);
        EHandler.Animator_SetFloat(animHash_UseSpeed, Settings.HealAnimSpeed);
        EHandler.Animator_SetTrigger(animHash_Use);
        EModel.UpdateSkinIDProperty(item);
        EModel.UpdateMaterialsFov();
        m_GeneralEvents.OnEquipped.Invoke(true);
        m_Healing = StartRoutine(C_StartHealing());
    }

    public override void Unequip()
    {
        m_Healing?.Stop();
        m_GeneralEvents.OnEquipped.Invoke(false);
    }

    IEnumerator<Wait> C_StartHealing()
    {
        // With a delay of 1 and a speed of 2 the heal comes after 0.5, and the second wait of 0.5
        // brings the total back to 1.
        float untilHeal = Settings.UpdateHealthDelay / Settings.HealAnimSpeed;
        Player.Camera.Physics.PlayDelayedCameraForces(Settings.HealingCameraForces);
        EHandler.PlayDelayedSounds(Settings.HealingAudio);
        yield return Wait.Seconds(untilHeal);

        m_GeneralEvents.OnUse.Invoke();
        Player.ChangeHealth.Try(new DamageInfo(Rng.Range(Settings.HealAmount.X, Settings.HealAmount.Y)));
        yield return Wait.Seconds(Settings.UpdateHealthDelay - untilHeal);
        Player.Healing.ForceStop();
    }
}
