using Gunframe;

/// <summary>Works the mounted gun, its camera and its shield from the mouse, the keys and the on-screen buttons.</summary>
[UpdateOrder(-20)]
public sealed class MountedGunInput : Component
{
    public CameraControl m_Camera = null!;
    public WeaponFireHandler m_Trigger = null!;
    public ShieldActivator m_Shield = null!;
    public float m_DegreesPerLook = 0.8f;

    bool pulled;

    protected override void OnUpdate()
    {
        // Compared with what is held, not with presses, so that a button let go behind a screen still stops the gun.
        var playing = !Input.GameplayBlocked;
        Pull(playing && (Input.IsHeld(InputNames.Fire) || Input.IsHeld(Key.F)));
        if (!playing)
            return;

        // As on foot, a setting of 0 or below leaves the gun at its own speed rather than stopping or reversing it.
        float setting = SaveManager.Instance.GetSetting(GameSettings.ESetting.LookSensitivity).m_CurrentValue;
        var sensitivity = setting > 0 ? m_DegreesPerLook * setting : m_DegreesPerLook;
        m_Camera.Turn(new Vector2(Input.Axis(InputNames.LookX), Input.Axis(InputNames.LookY)) * sensitivity);
        if (Input.WasPressed(InputNames.Jump))
            m_Shield.ShieldToggle();
    }

    /// <summary>Lets go of the trigger and takes no more orders.</summary>
    public void StandDown()
    {
        Pull(false);
        Enabled = false;
    }

    void Pull(bool held)
    {
        if (held == pulled)
            return;

        pulled = held;
        if (held)
            m_Trigger.FireStart();
        else
            m_Trigger.FireEnd();
    }
}
