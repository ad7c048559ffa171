/*
 * Answers the player's equipment requests by checking them here and passing them to
 * ActiveEHandler, the rig in use. A switch takes two stages: ChangeItem stops what is going on,
 * begins putting the old item away and records the new one in Player.EquippedItem, and a later
 * OnUpdate calls Equip, which picks the rig and brings the item out. Between the two,
 * m_WaitingToEquip makes use, aim, reload and change of use mode fail. Death cancels a pending
 * switch and blocks new requests until OnRespawn restores the item.
 */
using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>Decides the player's requests to switch, use, aim and reload. A switch puts one item away, waits, and brings out the next.</summary>
public sealed class PlayerEquipmentController : PlayerComponent
{
    /// <summary>The camera that draws the held item.</summary>
    public Camera m_FPCamera = null!;

    /// <summary>
    /// Spares only an aim begun before the reload, since TryStartAim refuses while a reload is
    /// running.
    /// </summary>
    public bool m_AimWhileReloading;
    public bool m_ReloadWhileProne;
    public bool m_AutoReloadOnEmpty = true;

    /// <summary>The player's rigs, in order of preference.</summary>
    public EquipmentHandler[] m_EquipmentHandlers = [];

    float m_NextTimeToEquip;
    bool m_WaitingToEquip;
    bool m_Dead;
    Item? lastEquipped;

    public EquipmentHandler ActiveEHandler { get; private set; } = null!;

    // An item that is on its way out, or not yet there, takes no orders.
    bool IsHoldingItem => ActiveEHandler.HasAttachedItem && !m_WaitingToEquip;

    public bool ContainsEquipmentItem(Item item) => RigOf(item) is not null;

    public bool CanUseItem(EquipmentItem eItem)
    {
        var general = eItem.EInfo.General;
        // A cost of 0 skips the stamina check; otherwise stamina must exceed the cost, so a cost
        // of 10 is refused at exactly 10.
        return (Player.IsGrounded.Val || general.UseWhileAirborne)
            && (!Player.Run.Active || general.UseWhileRunning)
            && (general.StaminaTakePerUse == 0 || Player.Stamina.Val > general.StaminaTakePerUse)
            && !Player.Reload.Active;
    }

    protected override void OnCreated()
    {
        ActiveEHandler = m_EquipmentHandlers[0];

        Player.EquipItem.SetTryer(TryChangeItem);
        Player.SwapItem.SetTryer(TrySwapItems);
        Player.DestroyEquippedItem.SetTryer(TryDestroyHeldItem);
        Player.UseItem.SetTryer(TryUse);
        Player.StopUseItem.SetTryer(useIndex => ActiveEHandler.TryStopUse(useIndex));
        Player.Aim.SetStartTryer(TryStartAim);
        Player.Reload.SetStartTryer(OnReloadStart);
        Player.ChangeUseMode.SetTryer(TryChangeUseMode);

        // A request's time is only recorded when somebody listens, and the rig goes by that time: keep this a listener.
        Player.UseItem.AddListener((_, _) => SpendStamina());
        Player.Aim.AddStopListener(() => ActiveEHandler.OnAimStop());
        Player.Reload.AddStopListener(() => ActiveEHandler.OnReloadStop());
        Player.Death.AddListener(OnDeath);
        Player.Respawn.AddListener(OnRespawn);
        Player.ObjectInProximity.AddChangeListener(OnChanged_ObjectInProximity);
        Player.IsGrounded.AddChangeListener(grounded => ActiveEHandler.OnGroundedChange(grounded));
    }

    protected override void OnUpdate()
    {
        if (Player.Reload.Active && ActiveEHandler.IsDoneReloading())
            Player.Reload.ForceStop();

        if (m_WaitingToEquip && Time.Now > m_NextTimeToEquip)
        {
            m_WaitingToEquip = false;
            Equip(Player.EquippedItem.Val);
        }
    }

    bool TryChangeItem(Item? item, bool instantly)
    {
        // Null is accepted and means empty hands. The item already recorded is refused, even while
        // the wait to bring it out is still running.
        if (m_Dead || (item is not null && (item == Player.EquippedItem.Val || !ContainsEquipmentItem(item))))
            return false;

        ChangeItem(item, instantly);
        return true;
    }

    void ChangeItem(Item? item, bool instantly)
    {
        // Set before anything is stopped, so that a listener reacting to the stop can't start a
        // new action with the item that is leaving.
        m_WaitingToEquip = true;
        StopEverything();
        ActiveEHandler.UnequipItem();
        // An instant change leaves the deadline alone, and the first OnUpdate after that deadline
        // equips.
        if (!instantly && ActiveEHandler.HasAttachedItem)
        {
            var leaving = ActiveEHandler.EquipmentItem.EInfo;
            if (leaving.General.m_UpgradeConfig is not null)
                Log.Info($"unequippingDuration: {leaving.UpgradedDurationOf(leaving.Unequipping)}");
            m_NextTimeToEquip = Time.Now + leaving.DurationOf(leaving.Unequipping);
        }
        // Equip reads this when the wait is over, so of several requests accepted during the wait
        // the last one wins.
        Player.EquippedItem.Set(item);
    }

    void Equip(Item? item)
    {
        StopEverything();
        if (item is not null && RigOf(item) is { } rig && rig != ActiveEHandler)
        {
            ActiveEHandler.HideItem();
            ActiveEHandler = rig;
        }

        ActiveEHandler.EquipItem(item);
        Player.ActiveEquipmentItem.Set(ActiveEHandler.EquipmentItem);
        m_FPCamera.HeldFieldOfView = ActiveEHandler.EquipmentItem.EModel.TargetFOV;
    }

    void StopEverything()
    {
        ActiveEHandler.StopUsingItem();
        Player.Aim.ForceStop();
        Player.Reload.ForceStop();
    }

    EquipmentHandler? RigOf(Item item) => Array.Find(m_EquipmentHandlers, rig => rig.ContainsEquipmentItem(item.Id));

    bool TrySwapItems(Item item)
    {
        // The slot is looked up while the held item is still in it, and the drop comes last so
        // that a failed check leaves nothing dropped.
        if (Player.EquippedItem.Val is not { } held || !ContainsEquipmentItem(item)
            || Player.Inventory.GetItemSlot(held) is not { } slot || !Player.DropItem.Try(held))
            return false;

        // When the drop has already emptied the hand, as EquipmentSelection's listener does, this
        // finds nothing to destroy and returns false.
        Player.DestroyEquippedItem.Try();
        Player.EquipItem.Try(item, true);
        slot.SetItem(item);
        return true;
    }

    bool TryDestroyHeldItem()
    {
        if (Player.EquippedItem.Val is not { } held)
            return false;

        Player.Inventory.RemoveItem(held);
        Player.EquipItem.Try(null, true);
        return true;
    }

    bool TryUse(bool continuously, int useIndex)
    {
        if (!IsHoldingItem)
            return false;

        var held = ActiveEHandler.EquipmentItem;
        // A fresh press may break off a reload. This has to come before CanUseItem, which refuses
        // while one is running.
        if (!continuously && held.EInfo.General.CanStopReloading && held.CanBeUsed())
            Player.Reload.ForceStop();
        if (!CanUseItem(held))
            return false;

        bool used = ActiveEHandler.TryUse(continuously, useIndex);
        // Also reached when the rig refused the use, so a press with an empty item asks for a
        // reload.
        if (m_AutoReloadOnEmpty && !held.CanBeUsed())
            Player.Reload.TryStart();
        return used;
    }

    void SpendStamina()
    {
        if (ActiveEHandler.EquipmentItem.EInfo.General.StaminaTakePerUse is > 0 and var cost)
            Player.Stamina.Set(Math.Max(Player.Stamina.Val - cost, 0));
    }

    bool TryStartAim() => IsHoldingItem && !Player.Run.Active && !Player.Reload.Active && ActiveEHandler.TryStartAim();

    bool OnReloadStart()
    {
        if (!IsHoldingItem || (Player.Prone.Active && !m_ReloadWhileProne) || !ActiveEHandler.TryStartReload())
            return false;

        if (!m_AimWhileReloading)
            Player.Aim.ForceStop();
        return true;
    }

    bool TryChangeUseMode() => IsHoldingItem && !Player.Reload.Active && !Player.Run.Active && ActiveEHandler.EquipmentItem.TryChangeUseMode();

    void OnChanged_ObjectInProximity(Collider? obstacle)
    {
        if (obstacle.IsAlive())
            Player.Aim.ForceStop();
    }

    void OnDeath()
    {
        m_Dead = true;
        lastEquipped = Player.EquippedItem.Val;
        // Cancels a switch that was still pending; the zeroed deadline lets the respawn equip on
        // the next update.
        m_WaitingToEquip = false;
        m_NextTimeToEquip = 0;
        StopEverything();
        ActiveEHandler.Reset();
    }

    void OnRespawn()
    {
        // An extra life respawns without a death, and the weapon never left the hand.
        if (!m_Dead)
            return;

        m_Dead = false;
        bool stillCarried = lastEquipped is not null && Player.Inventory.GetItemSlot(lastEquipped) is not null;
        // Calls ChangeItem directly, as TryChangeItem would refuse an item that
        // Player.EquippedItem still names from before the death.
        ChangeItem(stillCarried ? lastEquipped : null, instantly: true);
        lastEquipped = null;
    }
}
