/*
 * Reads the input each frame and passes it on to the player: axes as values, buttons as requests
 * to start, stop or use something. While the game is paused or the view is locked, OnUpdate zeroes
 * the axes and reads no buttons. Only m_Firing is carried between frames, to pair each use of an
 * item with one stop.
 */
namespace Gunframe;

/// <summary>Turns named axes and buttons into the player's requests. Whether they are granted is for their tryers to say.</summary>
[UpdateOrder(-20)]
public sealed class PlayerInput_PC : PlayerComponent
{
    public float lookSensitivityX = 1;
    public float lookSensitivityY = 1;

    /// <summary>The key works only while the HUD offers the grenade.</summary>
    public bool GrenadeEnabled = true;

    // Outlasts a pause, so that a trigger let go behind a menu is still let go afterwards.
    bool m_Firing;

    protected override void OnUpdate()
    {
        if (Player.Pause.Active || Player.ViewLocked.Val)
        {
            ClearAxes();
            return;
        }

        ReadAxes();
        // A double jump is asked for while Jump is still active, so the request must get past that
        // state to Try_Jump, which counts the jumps.
        if (Input.WasPressed(InputNames.Jump))
            Player.Jump.TryStart(bypassState: true);
        if (Input.WasPressed(InputNames.Sprint))
            Player.Dash.TryStart();

        ReadEquipmentButtons();
        Player.Interact.Set(Input.IsHeld(InputNames.Interact));
    }

    /// <summary>
    /// Otherwise the last axis values would stand, and the player would keep walking.
    /// </summary>
    protected override void OnDisabled() => ClearAxes();

    void ClearAxes()
    {
        Player.MoveInput.Set(Vector2.Zero);
        Player.LookInput.Set(Vector2.Zero);
        Player.ScrollValue.Set(0);
    }

    void ReadAxes()
    {
        bool pinnedDown = Player.Aim.Active && Player.Prone.Active;
        Player.MoveInput.Set(pinnedDown ? Vector2.Zero : new(Input.Axis(InputNames.Horizontal), Input.Axis(InputNames.Vertical)));

        float setting = SaveManager.Instance.GetSetting(GameSettings.ESetting.LookSensitivity).m_CurrentValue;
        var look = new Vector2(lookSensitivityX * Input.Axis(InputNames.LookX), lookSensitivityY * Input.Axis(InputNames.LookY));
        // A setting of zero or less leaves the look unscaled: an axis of 2 stays 2, while a
        // setting of 1.5 makes it 3.
        Player.LookInput.Set(setting > 0 ? look * setting : look);

        Player.ScrollValue.Set(Input.Axis(InputNames.Scroll));
    }

    void ReadEquipmentButtons()
    {
        bool pressed = Input.WasPressed(InputNames.Fire), held = Input.IsHeld(InputNames.Fire);
        if (pressed || held)
        {
            m_Firing = true;
            // The first argument is false on the frame of the press and true while the trigger
            // stays held.
            Player.UseItem.Try(!pressed, Input.IsHeld(InputNames.AlternateUse) ? 1 : 0);
        }

        if (GrenadeEnabled && Input.WasPressed(InputNames.Grenade))
            Player.ThrowGrenade.TryStart();

        // A press and release within one frame sends both the use and the stop in that frame.
        if (m_Firing && !held)
        {
            m_Firing = false;
            Player.StopUseItem.Try(0);
        }

        if (Input.WasPressed(InputNames.Reload))
            Player.Reload.TryStart();
        if (Input.WasPressed(InputNames.FireMode))
            Player.ChangeUseMode.Try();

        // On the frame of a zoom press, healing is not asked for; otherwise it is requested on
        // each frame the key is held.
        if (Input.WasPressed(InputNames.Zoom))
            ToggleAim();
        else if (Input.IsHeld(InputNames.Heal))
            Player.Healing.TryStart();
    }

    void ToggleAim()
    {
        if (Player.Aim.Active)
            Player.Aim.ForceStop();
        else
            Player.Aim.TryStart();
    }
}
