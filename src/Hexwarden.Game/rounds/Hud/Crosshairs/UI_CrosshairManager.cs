/*
 * Links a player's state to a UI_Crosshair. OnPostAttachment subscribes to the player, and a
 * change of held item then picks an entry of m_CrosshairsInfo. From then on each physics step
 * pushes the spring by a scale drawn from the player's movement, and sets the tint from the held
 * item and what the view ray hits. Using an item adds a push of its own.
 */
using Gunframe.Equipment;

namespace Gunframe.UserInterface;

/// <summary>Gives the crosshair the look of the held item, opens it with movement and use, and tints it by what it lies on.</summary>
public sealed class UI_CrosshairManager : UserInterfaceBehaviour
{
    /// <summary>
    /// Compared with the squared speed, so movement counts from about 0.45 units per second.
    /// </summary>
    const float MovingSquared = 0.2f;

    public UI_Crosshair m_Crosshair = null!;
    public UI_CrosshairInfo[] m_CrosshairsInfo = [];
    public UI_Crosshair? m_Hitmarker;

    /// <summary>None until the held item first changes after the attachment: till then the crosshair takes no push and no tint.</summary>
    UI_CrosshairInfo? m_CurrentCrosshairInfo;

    public void EnableCanvas(bool enable) => m_Crosshair.EnableCrosshair(enable);

    public override void OnPostAttachment()
    {
        if (!Object.ActiveSelf || Player is not { } player)
            return;
        m_Hitmarker?.EnableCrosshair(false);
        player.UseItem.AddListener(OnUse);
        player.Aim.AddStartListener(OnAimStart);
        player.Aim.AddStopListener(() => EnableCanvas(true));
        player.Pause.AddStartListener(() => EnableCanvas(false));
        player.Pause.AddStopListener(() => EnableCanvas(true));
        player.ActiveEquipmentItem.AddChangeListener(OnHeldItemChanged);
    }

    protected override void OnPhysicsStep()
    {
        if (m_CurrentCrosshairInfo is not { } info || Player is not { } player)
            return;
        // Repeated each step, this steady push holds the spring open; a single one would fade
        // away.
        m_Crosshair.AddSpringForce(new Vector2(StateScale(player, info.ScaleInfo)));
        // With empty hands the crosshair still opens and closes but keeps its last colour.
        if (player.ActiveEquipmentItem.Val is not { } held)
            return;
        var look = info.GraphicsInfo;
        bool onEntity = player.RaycastInfo.Val?.Collider.OrNull()?.Get<Hitbox>() is not null;
        // An item that cannot be used decides the colour even when the ray is on a hitbox.
        m_Crosshair.ChangeColor(!held.CanBeUsed() ? look.UnusableColor : onEntity ? look.OnEntityColor : look.NormalColor);
    }

    static float StateScale(Player player, UI_CrosshairInfo.CrosshairScaleSettings scales)
    {
        bool moving = player.Velocity.Val.LengthSquared() > MovingSquared;
        // The first match wins, so crouching goes before walking. Running or walking without
        // moving falls through to a later case.
        float scale =
            player.Run.Active && moving ? scales.RunScale :
            player.Crouch.Active ? scales.CrouchScale :
            player.Prone.Active ? scales.ProneScale :
            player.Walk.Active && moving ? scales.WalkScale : scales.IdleScale;
        // The factors multiply: a posture scale of 2, airborne at 1.5, aiming at 0.5 and a
        // multiplier of 1 give 1.5.
        return scale * (player.IsGrounded.Val ? 1 : scales.AirborneMultiplier) * (player.Aim.Active ? scales.AimScaleMultiplier : 1) * scales.ScaleMultiplier;
    }

    void OnUse(bool continuously, int useType)
    {
        if (m_CurrentCrosshairInfo is { } info)
            m_Crosshair.AddSpringForce(info.ScaleInfo.ItemUseScaleForce);
    }

    void OnAimStart()
    {
        // Does not match while no look has been chosen, so the crosshair then stays visible.
        if (m_CurrentCrosshairInfo is { GraphicsInfo.ShowWhenAiming: false })
            EnableCanvas(false);
    }

    void OnHeldItemChanged(EquipmentItem? item)
    {
        // An ID past the end takes the last look: with three entries, 7 becomes 2. No item, or an
        // empty list, gives -1.
        int id = Math.Min(item?.EInfo.General.CrosshairID ?? -1, m_CrosshairsInfo.Length - 1);
        // A result of -1 keeps the previous look, and the same ID is not applied twice.
        if (id >= 0 && id != m_Crosshair.CrosshairID)
            m_Crosshair.UpdateInfo(m_CurrentCrosshairInfo = m_CrosshairsInfo[id], id);
    }
}
