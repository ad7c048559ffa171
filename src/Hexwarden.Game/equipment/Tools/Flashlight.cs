using Gunframe.Items;

namespace Gunframe.Equipment;

public sealed class FlashlightInfo : EquipmentItemInfo
{
    public sealed class FlashlightSettingsInfo
    {
        /// <summary>From the press to the change of the light, and the least time between presses.</summary>
        public float SwitchDuration = 0.5f;

        public float AnimSwitchSpeed = 1;
        public DelayedSound SwitchOnClip = new();
        public DelayedSound SwitchOffClip = new();
        public DelayedCameraForce SwitchPressCamForce = new();
    }

    public FlashlightSettingsInfo FlashlightSettings = new();
}

/// <summary>Each press switches its light over. It stays as it was while it is put away.</summary>
public sealed class Flashlight : EquipmentItem
{
    static readonly int animHash_Use = Animator.Hash("Use");
    static readonly int animHash_UseSpeed = Animator.Hash("Use Speed");

    public LightEffect? Light;
    public bool LightFadeIn;

    bool m_LastSwitchState;

    FlashlightInfo.FlashlightSettingsInfo Settings => ((FlashlightInfo)EInfo).FlashlightSettings;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_UseThreshold = Settings.SwitchDuration;
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        EHandler.Animator_SetFloat(animHash_UseSpeed, Settings.AnimSwitchSpeed);
    }

    public override bool TryUseOnce(ReadOnlySpan<Ray> itemUseRays, int useType)
    {
        if (m_NextTimeCanUse > Time.Now)
            return false;

        m_LastSwitchState = !m_LastSwitchState;
        m_NextTimeCanUse = Time.Now + m_UseThreshold;
        EHandler.PlayDelayedSound(m_LastSwitchState ? Settings.SwitchOnClip : Settings.SwitchOffClip);
        EHandler.Animator_SetTrigger(animHash_Use);
        Player.Camera.Physics.PlayDelayedCameraForce(Settings.SwitchPressCamForce);

        // A call and not a routine, so that the light still follows the switch if the lamp is put away first.
        if (Light is not null)
            CallAfter(Settings.SwitchDuration, ChangeLight);
        return true;
    }

    void ChangeLight()
    {
        m_GeneralEvents.OnUse.Invoke();
        if (m_LastSwitchState)
            Light!.Play(LightFadeIn);
        else
            Light!.Stop(LightFadeIn);
    }
}
