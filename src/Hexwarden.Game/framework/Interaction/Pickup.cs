using Gunframe.Items;

namespace Gunframe;

/// <summary>What all pickups of an item share. They are taken by walking near, or at the end of an interaction.</summary>
public abstract class Pickup : InteractiveObject
{
    public enum PickUpMethod
    {
        TriggerBased,
        InteractionBased,
    }

    const int MessageLineHeight = 16;

    /// <summary>The bought stock that this pickup came out of, if any.</summary>
    public CrateConfig? m_CrateConfig;
    public string m_Item = "";
    public int m_ItemCount = 1;
    public ItemContainerFlags m_TargetContainers = ItemContainerFlags.Storage;
    public PickUpMethod m_PickUpMethod = PickUpMethod.InteractionBased;
    public Color m_BaseMessageColor = new(1, 1, 1, 0.678f);
    public Color m_ItemCountColor = new(0.976f, 0.6f, 0.129f);
    public Color m_InventoryFullColor = Color.Red;

    // Its object lasts until the end of the frame, and could be taken twice in that time.
    bool m_Taken;

    public Item? ItemInstance { get; private set; }

    public void SetItem(Item item)
    {
        ItemInstance = item;
        m_Item = item.Name;
        string text = item.CurrentStackSize > 1 ? $"{m_InteractionText} x {item.CurrentStackSize}" : m_InteractionText;
        InteractionText.Set(text.Replace("{0}", item.Name.ToUpperInvariant()));
    }

    /// <param name="interactProgress">Seconds for which the button was held; 0 for a pickup taken in passing.</param>
    public virtual void TryPickUp(Humanoid humanoid, float interactProgress)
    {
        if (ItemInstance == null)
            Log.Error("Item Instance is null, can't pick up anything.");
        else if (IsOnOfferTo(humanoid))
            Offer(ItemInstance, humanoid, interactProgress);
    }

    public override void OnInteractionEnd(Humanoid humanoid)
    {
        TryPickUp(humanoid, InteractionProgress.Val);
        base.OnInteractionEnd(humanoid);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ItemDatabase.TryGetItemByName(m_Item, out var info))
            SetItem(ItemInstance ?? new Item(info, m_ItemCount));
        InteractionEnabled &= m_PickUpMethod == PickUpMethod.InteractionBased && ItemInstance != null;
    }

    protected abstract void Offer(Item item, Humanoid humanoid, float interactProgress);

    protected bool IsOnOfferTo(Humanoid humanoid) => !m_Taken && humanoid.Health.Val > 0;

    protected bool TryStoreAmmo(Item item, Humanoid humanoid) => AmmoDropManager.CanTakeAmmo(item.Id) && humanoid.Inventory.AddItem(item, m_TargetContainers);

    protected void Announce(Item item)
    {
        string text = $"Picked up <color={ColorUtils.ColorToHex(m_ItemCountColor)}>{item.Name}</color>";
        Say(item.Info.StackSize > 1 ? $"{text} x {item.CurrentStackSize}" : text);
    }

    protected void Say(string message) => UI_MessageDisplayer.Instance?.PushMessage(message, m_BaseMessageColor, MessageLineHeight);

    protected void ReduceCrateStock() => m_CrateConfig?.TakeOne();

    protected void Vanish()
    {
        m_Taken = true;
        Object.Destroy();
    }
}
