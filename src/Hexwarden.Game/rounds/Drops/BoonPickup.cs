using Gunframe;

/// <summary>A pickup that acts on the spot instead of going into the inventory.</summary>
public abstract class BoonPickup : Component
{
    const int MessageLineHeight = 16;

    public int m_Amount = 1;
    public Color m_BaseMessageColor = new(1, 1, 1, 0.678f);
    public Color m_ItemCountColor = new(0.976f, 0.6f, 0.129f);
    public SoundClip? m_PickupClip;

    // Its object lasts until the end of the frame, and could be taken twice in that time.
    bool m_Taken;

    protected abstract string Label { get; }

    public void TryPickUp(Humanoid humanoid)
    {
        if (m_Taken || humanoid.Health.Val <= 0 || !TryGive(humanoid))
            return;

        m_Taken = true;
        UI_MessageDisplayer.Instance?.PushMessage($"Picked up <color={ColorUtils.ColorToHex(m_ItemCountColor)}>{Label}</color>", m_BaseMessageColor, MessageLineHeight);
        if (m_PickupClip != null)
            Audio.Play(m_PickupClip, AudioVolumeController.Get01SFXVolume(), MixerGroup.Master);
        Object.Destroy();
    }

    /// <summary>False leaves the pickup where it is.</summary>
    protected abstract bool TryGive(Humanoid humanoid);
}
