/// <summary>Gives the joystick the left half of the screen and looking the right, or the reverse if the joystick was moved over there.</summary>
public sealed class JoystickAndTrackPadSwitcher : Component
{
    public UIRect m_TrackPad = null!;
    public UIRect m_Joystick = null!;
    public string m_JoystickString = "Joystick";

    protected override void OnEnabled()
    {
        var offset = DragButton.StoredOffset(m_JoystickString);
        if (offset != null)
            Log.Trace($"KEY FOUND");

        // The offset is in canvas units, so the width must be too.
        var swapped = offset?.X > Screen.Width / Canvas.Scale / 2;
        Cover(m_Joystick, left: swapped ? 0.5f : 0);
        Cover(m_TrackPad, left: swapped ? 0 : 0.5f);
    }

    static void Cover(UIRect half, float left) =>
        (half.AnchorMin, half.AnchorMax, half.Position, half.Size) = (new(left, 0), new(left + 0.5f, 1), Vector2.Zero, Vector2.Zero);
}
