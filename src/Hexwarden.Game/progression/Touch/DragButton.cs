/// <summary>Gives a touch control the place, size and opacity that the player has stored for it.</summary>
public sealed class DragButton : Component
{
    /// <summary>The beginning of its preference keys.</summary>
    public string m_KeyName = "Button Name";

    Vector2 m_DesignedPosition;
    /// <summary>
    /// An offset from the designed position, not a position: a control designed at (100, 50) with
    /// (20, -10) stored stands at (120, 40).
    /// </summary>
    Vector2 finalOffset;

    public float m_Size { get; private set; } = 1;
    public float m_Opacity { get; private set; } = 1;

    UIRect m_Rect => field ??= Require<UIRect>();

    /// <summary>In canvas units; none unless both halves are stored.</summary>
    public static Vector2? StoredOffset(string keyName) => Preferences.Has(keyName + "x") && Preferences.Has(keyName + "y")
        ? new Vector2(Preferences.GetFloat(keyName + "x"), Preferences.GetFloat(keyName + "y"))
        : null;

    public void Reset(bool setToDefault)
    {
        finalOffset = setToDefault ? Vector2.Zero : StoredOffset(m_KeyName) ?? Vector2.Zero;
        OnOpacityChange(setToDefault ? 1 : Preferences.GetFloat(m_KeyName + "_Opacity", m_Opacity));
        OnSizeChange(setToDefault ? 1 : Preferences.GetFloat(m_KeyName + "_Size", m_Size));
        m_Rect.Position = m_DesignedPosition + finalOffset;
    }

    public void OnReset() => Reset(false);

    public void OnDefault() => Reset(true);

    /// <summary>
    /// Only sets the preferences; ButtonControlSettings.OnSave calls Preferences.Save once after
    /// all controls. StoredOffset reads the same "x" and "y" keys, so both must change together.
    /// </summary>
    public void OnSave()
    {
        Preferences.SetFloat(m_KeyName + "x", finalOffset.X);
        Preferences.SetFloat(m_KeyName + "y", finalOffset.Y);
        Preferences.SetFloat(m_KeyName + "_Size", m_Size);
        Preferences.SetFloat(m_KeyName + "_Opacity", m_Opacity);
    }

    public void OnSizeChange(float size) => m_Rect.Scale = new(m_Size = size);

    public void OnOpacityChange(float opacity) => Require<CanvasGroup>().Alpha = m_Opacity = opacity;

    public void MoveBy(Vector2 pixels)
    {
        // Pointer movement comes in pixels, while the offset is in canvas units: at a scale of
        // 1.5, 30 pixels add 20.
        finalOffset += pixels / Canvas.Scale;
        m_Rect.Position = m_DesignedPosition + finalOffset;
    }

    /// <summary>
    /// Must run before the first Reset moves the rectangle. Later positions are built from this
    /// value, so repeated resets and drags start from the same origin.
    /// </summary>
    protected override void OnCreated() => m_DesignedPosition = m_Rect.Position;

    protected override void OnEnabled() => Reset(false);
}
