using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>Turns the request to heal into taking out a kit, and afterwards returns to what was held.</summary>
public sealed class HealsManager : PlayerComponent
{
    const float FullHealth = 100;

    public string m_HealsContainerName = "Backpack";
    public bool m_HealWhileRunning;
    public bool m_HealWithMaxHealth;

    ItemContainer? m_HealsContainer;
    Item? m_Kit;
    Item? m_HeldBefore;
    bool m_Healed;

    public Item? TryGetHealingItem() => m_HealsContainer?.Slots.FirstOrDefault(static slot => slot.HasItem)?.Item;

    protected override void OnStarted()
    {
        m_HealsContainer = Player.Inventory.GetContainerWithName(m_HealsContainerName);
        Player.Healing.SetStartTryer(TryStart_Healing);
        Player.Healing.AddStopListener(OnStop_Healing);
        Player.EquippedItem.AddChangeListener(_ => Player.Healing.ForceStop());
        Player.Death.AddListener(Player.Healing.ForceStop);
        Player.Respawn.AddListener(OnRespawn);
        foreach (var kit in Player.GetAllInChildren<HealingItem>(includeInactive: true))
            kit.m_GeneralEvents.OnUse.AddListener(() => m_Healed = true);
    }

    bool TryStart_Healing()
    {
        if ((Player.Run.Active && !m_HealWhileRunning) || (Player.Health.Val >= FullHealth && !m_HealWithMaxHealth)
            || Player.Healing.Active || TryGetHealingItem() is not { } kit)
            return false;

        Player.Reload.ForceStop();
        Player.Aim.ForceStop();
        (m_Kit, m_HeldBefore, m_Healed) = (kit, Player.EquippedItem.Val, false);
        return Player.EquipItem.Try(kit, false);
    }

    void OnStop_Healing()
    {
        if (m_Healed && m_Kit is not null)
            Player.Inventory.RemoveItemsWithName(m_Kit.Name, 1, ItemContainerFlags.Storage);
        PutKitAway();
    }

    /// <summary>The respawn hands back what was held at the death, and a kit in hand would heal unasked.</summary>
    void OnRespawn()
    {
        if (!Player.Healing.Active)
            PutKitAway();
    }

    /// <summary>A weapon chosen during the heal stays chosen.</summary>
    void PutKitAway()
    {
        if (m_Kit is not null && Player.EquippedItem.Val == m_Kit)
            Player.EquipItem.Try(m_HeldBefore, false);
    }
}
