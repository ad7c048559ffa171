/*
 * The holster's SelectedSlot is where a choice is kept: start-up, the digits, the wheel and newly
 * filled slots write to it, and its change listener, TrySelectSlot, asks Player.EquipItem for the
 * item there. Whether the switch goes ahead is decided by that request's tryer, which must be set
 * before OnStarted runs. Digits and wheel share m_NextTimeCanSelect, so a choice by one also holds
 * back the other. Without a holster container, only the drop listener works.
 */
using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>Turns the holster's selected slot, the digit keys and the wheel into requests to equip.</summary>
public sealed class EquipmentSelection : PlayerComponent
{
    // The start-up inventory fills the holster within this time, and must not have each weapon taken in hand.
    const float SettlingTime = 0.3f;

    public string m_HolsterContainerName = ItemContainer.Holster;

    /// <summary>Counted from 1.</summary>
    public int m_FirstSelected = 1;

    public bool m_EnableScrolling = true;
    public bool m_InvertScrollDirection;
    public float m_ScrollThreshold = 0.3f;
    public float m_ScrollPause = 0.3f;
    public bool m_ScrollThroughEmptySlots;
    public bool m_SelectByDigits = true;
    public float m_SelectThreshold = 0.3f;

    ItemContainer? m_HolsterContainer;
    float m_CurScrollValue;
    float m_NextTimeCanSelect;
    float m_CanSelectTime;

    protected override void OnStarted()
    {
        m_CanSelectTime = Time.Now + SettlingTime;
        Player.DropItem.AddListener(OnPlayerDropItem);
        m_HolsterContainer = Player.Inventory.GetContainerWithName(m_HolsterContainerName);
        if (m_HolsterContainer is not { } holster)
            return;

        holster.SelectedSlot.AddChangeListener(TrySelectSlot);
        // The listener goes on first, so that this forced update already asks for the starting
        // slot's item. An m_FirstSelected of 1 becomes index 0.
        holster.SelectedSlot.SetAndForceUpdate(Player.EquippedItem.Val is { } held ? holster.GetPositionOfItem(held) : m_FirstSelected - 1);
        holster.Changed.AddListener(OnHolsterContainerUpdate);
    }

    protected override void OnUpdate()
    {
        if (m_HolsterContainer is not { } holster || Player.Healing.Active || Player.Pause.Active || Player.Health.Val <= 0 || Input.GameplayBlocked)
            return;

        if (m_SelectByDigits && Time.Now > m_NextTimeCanSelect)
            SelectByDigit(holster);
        if (m_EnableScrolling)
            SelectByScrolling(holster);
    }

    void SelectByDigit(ItemContainer holster)
    {
        for (var key = Key.Digit1; key <= Key.Digit9; key++)
        {
            if (!Input.WasPressed(key))
                continue;

            holster.SelectedSlot.Set(key - Key.Digit1);
            m_NextTimeCanSelect = Time.Now + m_SelectThreshold;
        }
    }

    void SelectByScrolling(ItemContainer holster)
    {
        float scroll = Player.ScrollValue.Val * (m_InvertScrollDirection ? 1 : -1);
        m_CurScrollValue = Maths.Clamp(m_CurScrollValue + scroll, -m_ScrollThreshold, m_ScrollThreshold);
        // During the pause the clamped sum is kept, so scrolling done then can still take effect
        // once the pause ends.
        if (MathF.Abs(m_CurScrollValue) < m_ScrollThreshold || Time.Now <= m_NextTimeCanSelect)
            return;

        int step = (int)Maths.Sign(m_CurScrollValue);
        m_CurScrollValue = 0;
        m_NextTimeCanSelect = Time.Now + m_ScrollPause;
        for (int distance = 1; distance < holster.Count; distance++)
        {
            // Adding Count wraps a step below zero: from slot 0 of 4 with step -1, (0 - 1 + 4) % 4
            // gives 3. The distance stops short of Count, so the search doesn't come back to where
            // it began.
            int slot = (holster.SelectedSlot.Val + step * distance + holster.Count) % holster.Count;
            if (m_ScrollThroughEmptySlots || holster[slot].HasItem)
            {
                holster.SelectedSlot.Set(slot);
                return;
            }
        }
    }

    /// <summary>
    /// An empty slot passes null, which puts the held item away.
    /// </summary>
    void TrySelectSlot(int index) => Player.EquipItem.Try(m_HolsterContainer![index].Item, false);

    /// <summary>A weapon that has just been added is taken in hand.</summary>
    void OnHolsterContainerUpdate(ItemSlot slot)
    {
        if (Time.Now > m_CanSelectTime && slot.HasItem)
            m_HolsterContainer!.SelectedSlot.SetAndForceUpdate(m_HolsterContainer.GetPositionOfItem(slot.Item));
    }

    void OnPlayerDropItem(Item droppedItem) => Player.EquipItem.Try(null, true);
}
