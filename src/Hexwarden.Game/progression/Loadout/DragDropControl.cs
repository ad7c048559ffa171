/// <summary>
/// Lets the keyboard work a loadout card: Enter picks it up, the arrows and Tab go to another card, and Enter there puts the
/// card in hand in that one's place. Enter on the card in hand puts it back. A click does nothing; the pointer drags.
/// </summary>
public sealed class DragDropControl : Control
{
    public Color m_FocusOutline;

    Color m_Outline;
    bool m_Focused;

    DragDropItem Card => field ??= Require<DragDropItem>();
    Image Plate => field ??= Require<Image>();

    protected override bool SubmitsOnClick => false;

    // The moved card keeps the focus, so that it can be moved on at once.
    protected override void Activate()
    {
        var carried = Card.GetInParents<DragOrderContainer>()?.objectBeingDragged?.Get<DragDropControl>();
        if (Card.Submit())
            carried?.Focus();
    }

    protected override void OnCreated() => m_Outline = Plate.Outline;

    protected override void OnLateUpdate()
    {
        if (HasFocus != m_Focused)
            ShowFocus(!m_Focused);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ShowFocus(false);
    }

    void ShowFocus(bool focused)
    {
        m_Focused = focused;
        Plate.Outline = focused ? m_FocusOutline : m_Outline;
        Card.ShowAsTarget(focused);
    }
}
