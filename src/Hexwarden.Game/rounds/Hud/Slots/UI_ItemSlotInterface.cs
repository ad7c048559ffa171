/*
 * Mirrors one item slot in a cell. LinkToSlot subscribes to the slot and draws it, and each later
 * change comes back through OnSlotChanged to DoRefresh, which redraws before telling the listeners
 * of Refresh.
 */
using Gunframe.Items;

namespace Gunframe.UserInterface;

/// <summary>A cell that shows one slot of a container: its item's icon and how many there are.</summary>
public class UI_ItemSlotInterface : UI_Slot
{
    public Image m_Icon = null!;
    public Text? m_Stack;
    public Color m_NormalStackColor = Color.Grey;
    public Color m_HighlightStackColor = Color.Black;

    ItemSlot? m_ItemSlot;

    public UI_ItemContainerInterface? Parent { get; private set; }
    public Item? Item => m_ItemSlot?.Item;
    public bool HasItem => Item is not null;

    public void LinkToSlot(ItemSlot itemSlot)
    {
        // Without this, a relinked cell would go on redrawing for its former slot's changes.
        UnlinkFromSlot();
        m_ItemSlot = itemSlot;
        itemSlot.Changed.AddListener(OnSlotChanged);
        DoRefresh();
    }

    public void UnlinkFromSlot() => m_ItemSlot?.Changed.RemoveListener(OnSlotChanged);

    public virtual void DoRefresh()
    {
        Display(Item);
        Refresh.Send(this);
    }

    public override void OnPointerDown(PointerInfo pointer)
    {
        // The selection is made before the base class sends PointerDown, so listeners to that
        // message find it already changed.
        Parent?.SelectItem(this);
        base.OnPointerDown(pointer);
    }

    protected override void OnCreated()
    {
        Parent = GetInParents<UI_ItemContainerInterface>();
        // Highlighted and Pressed share one stack colour.
        StateChanged.AddListener(state => m_Stack?.Color = state == State.Normal ? m_NormalStackColor : m_HighlightStackColor);
    }

    protected override void OnDestroyed() => UnlinkFromSlot();

    void OnSlotChanged(ItemSlot slot, SlotChangeType change) => DoRefresh();

    void Display(Item? item)
    {
        (m_Icon.Enabled, m_Icon.Sprite) = (item is not null, item?.Info.Icon);
        // A single item shows no number; a stack of five shows "x5".
        m_Stack?.Value = item is { CurrentStackSize: > 1 and var count } ? $"x{count}" : "";
    }
}
