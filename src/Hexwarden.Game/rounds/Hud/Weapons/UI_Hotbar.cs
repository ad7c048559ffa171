/*
 * Moves a frame onto the holster's selected cell and fades the whole bar. OnStarted needs the
 * player and the container view to be attached already, since it takes the holster from that view;
 * otherwise it makes no frame and SelectSlot does nothing. Each accepted selection also restarts
 * the resting timer that OnLateUpdate reads.
 */
namespace Gunframe.UserInterface;

/// <summary>Frames the holster's selected slot and numbers them all. It dims when the selection has rested.</summary>
public sealed class UI_Hotbar : UserInterfaceBehaviour
{
    const float RestingAlpha = 0.5f;

    public UI_ItemContainerInterface m_ContainerInterface = null!;
    public bool m_FadeHotbarWhenNotUsed;
    public CanvasGroup m_CanvasGroup = null!;

    /// <summary>Alpha per frame.</summary>
    public float m_HotbarFadeSpeed;

    public float m_HotbarStayAmount;
    public Color m_FrameColor = new(0, 1, 1);
    public Sprite? m_FrameSprite;
    public bool m_EnableCustomNumbering;
    public Font? m_CustomNumberingFont;
    public int m_NumberFontSize = 12;
    public TextAlign m_NumberAnchor;
    public Vector2 m_NumberOffset;
    public Color m_NumberColor = Color.Grey;

    Image? m_Frame;
    float m_NextTimeDisableHotbar;

    public void SelectSlot(int slotIndex)
    {
        // An index outside the cells, negative ones included, yields null and leaves the frame and
        // the timer alone.
        if (m_Frame is null || m_ContainerInterface.SlotInterfaces.ElementAtOrDefault(slotIndex) is not { } slot)
            return;
        m_Frame.Transform.SetParent(slot.Transform, keepWorldPose: false);
        // First among its siblings, the frame comes before the cell's own icon and text.
        m_Frame.Transform.SiblingIndex = 0;
        m_Frame.Rect.Stretched();
        m_NextTimeDisableHotbar = Time.Now + m_HotbarStayAmount;
    }

    protected override void OnStarted()
    {
        if (Player is null || m_ContainerInterface.ItemContainer is not { } holster)
            return;
        holster.SelectedSlot.AddChangeListener(SelectSlot);
        m_Frame = GUIUtils.CreateImageUnder("Frame", Require<UIRect>(), Vector2.Zero, Vector2.Zero);
        (m_Frame.Sprite, m_Frame.Color) = (m_FrameSprite, m_FrameColor);
        if (m_EnableCustomNumbering)
            NumberSlots();
        // The listener hears only later changes, so the present selection is framed by hand, once
        // the frame exists.
        SelectSlot(holster.SelectedSlot.Val);
    }

    protected override void OnLateUpdate()
    {
        // With a fade speed of 0.01, going from 1 down to 0.5 takes 50 frames; a new selection
        // climbs back at the same pace.
        if (m_FadeHotbarWhenNotUsed)
            m_CanvasGroup.Alpha = Maths.MoveTowards(m_CanvasGroup.Alpha, Time.Now > m_NextTimeDisableHotbar ? RestingAlpha : 1, m_HotbarFadeSpeed);
    }

    void NumberSlots()
    {
        foreach (var (index, slot) in m_ContainerInterface.SlotInterfaces.Index())
        {
            var number = GUIUtils.CreateTextUnder("Number", slot.Require<UIRect>(), m_NumberAnchor, m_NumberOffset);
            (number.Font, number.Size, number.Color) = (m_CustomNumberingFont ?? UIManager?.MainFont, m_NumberFontSize, m_NumberColor);
            // Indices start at zero and labels at one.
            number.Show(index + 1);
        }
    }
}
