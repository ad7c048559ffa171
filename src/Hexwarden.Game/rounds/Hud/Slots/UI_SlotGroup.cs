namespace Gunframe.UserInterface;

/// <summary>A set of cells of which one is selected, with a frame that moves to it.</summary>
public sealed class UI_SlotGroup : Component
{
    public readonly Message<UI_Slot> SlotSelected = new();
    public bool m_FindChildrenAtStart = true;
    public bool m_SelectFirstChildAtStart = true;
    public UIRect? m_SelectionFrame;

    UI_Slot[] m_Slots = [];
    UI_Slot? m_SelectedSlot;

    /// <summary>An empty set only lets go of the old one, which stays the group's set, though no longer heard.</summary>
    public void SetSlots(UI_Slot[]? slots)
    {
        foreach (var old in m_Slots)
            old.PointerUp.RemoveListener(SelectSlot);
        m_SelectedSlot?.Deselect();
        m_SelectedSlot = null;
        if (slots is not { Length: > 0 })
            return;

        m_Slots = slots;
        foreach (var slot in slots)
            slot.PointerUp.AddListener(SelectSlot);
    }

    public void SelectSlot(UI_Slot slot, PointerInfo data) => SelectSlot(slot);

    public void SelectSlot(UI_Slot slot)
    {
        m_SelectedSlot?.Deselect();
        (m_SelectedSlot = slot).Select();
        if (m_SelectionFrame is { } frame)
        {
            frame.Object.SetActive(true);
            frame.Transform.SetParent(slot.Transform, keepWorldPose: false);
            frame.Position = Vector2.Zero;
        }
        SlotSelected.Send(slot);
    }

    protected override void OnStarted()
    {
        if (!m_FindChildrenAtStart)
            return;
        SetSlots(GetAllInChildren<UI_Slot>());
        if (m_SelectFirstChildAtStart && m_Slots.Length > 0)
            SelectSlot(m_Slots[0]);
    }
}
