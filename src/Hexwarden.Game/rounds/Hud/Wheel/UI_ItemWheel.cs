/*
 * Runs a radial menu over the holster. OnUpdate asks the ItemWheel activity to start or stop as
 * the key is held or let go, and the two tryers registered in OnAttachment decide whether it may.
 * While it is open, GetHighlightedSlot turns pointer motion into a wedge and
 * HandleSlotHighlighting marks it; closing commits that wedge to the holster. Highlighted and
 * selected wedges are tracked separately, since the pointer may rest on one while another is in
 * use.
 */
using Gunframe.Items;
using static Gunframe.UserInterface.UI_WheelSlot;

namespace Gunframe.UserInterface;

/// <summary>While its key is held, time slows and the direction of the pointer picks a slot of the holster.</summary>
public sealed class UI_ItemWheel : UserInterfaceBehaviour
{
    const int None = -1;

    public string m_HolsterContainerName = "";
    public Key m_ItemWheelKey = Key.Q;
    public Panel m_Panel = null!;
    public float m_ToggleCooldown = 0.25f;
    public float m_Sensitivity = 3;
    public float m_Range = 3;
    public Text m_DescriptionText = null!;
    public Text m_ItemNameText = null!;
    public SceneObject? m_TileSeparator;
    public bool m_EnableWheelArrow;
    public UIRect? m_WheelArrow;
    public bool m_SlowDownTime;
    public float m_SlowDownTimeMultiplier = 0.35f;
    public float m_SlowDownTimeSpeed = 3;
    public float m_BackgroundAudioVolume = 0.25f;

    UI_WheelSlot[] m_WheelSlots = [];
    ItemContainer? m_HolsterContainer;
    /// <summary>
    /// Starts at the first wedge, so there is one to highlight before the pointer has moved; it
    /// never becomes None through OnUpdate.
    /// </summary>
    int m_LastHighlightedSlot;
    int m_LastSelectedSlot = None;
    Vector2 m_DirectionOfSelection;
    float m_NextTimeCanToggleWheel;

    /// <summary>Whether something that outranks the wheel has the game: a screen, a stop of time or death.</summary>
    bool IsOverruled => Time.Scale == 0 || Input.GameplayBlocked || Player!.Health.Val <= 0;

    public override void OnAttachment()
    {
        // The manager attaches inactive widgets too; an inactive wheel must not register its
        // tryers.
        if (!Object.ActiveSelf)
            return;
        m_WheelSlots = GetAllInChildren<UI_WheelSlot>();
        m_HolsterContainer = PlayerStorage?.GetContainerWithName(m_HolsterContainerName);
        if (m_HolsterContainer is { } holster)
        {
            // Zip stops at the shorter side, so surplus wedges stay unlinked and surplus slots get
            // no wedge.
            foreach (var (wedge, slot) in m_WheelSlots.Zip(holster.Slots))
                wedge.LinkToSlot(slot);
            // Selections made outside the wheel, such as a tap on a cell, reach the wedges through
            // this.
            holster.SelectedSlot.AddChangeListener(HandleSlotSelection);
        }
        UIManager!.ItemWheel.SetStartTryer(TryStart_ItemWheelInspection);
        UIManager.ItemWheel.SetStopTryer(TryStop_ItemWheelInspection);
    }

    public bool TryStart_ItemWheelInspection()
    {
        if (IsOverruled || Player!.Aim.Active || Player.Healing.Active || Time.Now <= m_NextTimeCanToggleWheel)
            return false;
        // The slot picked last may have been emptied since, so its wedge is released before the
        // wheel is shown.
        if (m_LastSelectedSlot != None && !m_WheelSlots[m_LastSelectedSlot].HasItem)
        {
            Release(m_LastSelectedSlot);
            m_LastSelectedSlot = None;
        }

        // From the first frame the wheel shows what letting go would pick.
        HandleSlotHighlighting(m_LastHighlightedSlot);
        SetOpen(true);
        return true;
    }

    public bool TryStop_ItemWheelInspection()
    {
        // When overruled, the wheel closes at once, ignoring the cooldown and committing nothing.
        if (!IsOverruled)
        {
            // Opened at 10.0 with the default cooldown, the wheel cannot close until after 10.25.
            // If the key is let go sooner, OnUpdate asks again each frame until it may.
            if (Time.Now <= m_NextTimeCanToggleWheel)
                return false;
            // A wedge beyond the container's slots, or a missing container, leaves the holster's
            // selection unchanged.
            if (m_LastHighlightedSlot < m_HolsterContainer?.Count)
                m_HolsterContainer.SelectedSlot.Set(m_LastHighlightedSlot);
            // If the holster's listener has already handled this index, the call returns at its
            // first test; it still counts for a wedge with no slot behind it.
            HandleSlotSelection(m_LastHighlightedSlot);
        }
        SetOpen(false);
        return true;
    }

    public int GetHighlightedSlot()
    {
        var motion = new Vector2(Input.Axis(InputNames.LookX), Input.Axis(InputNames.LookY));
        // Tiny motion keeps the last direction, so a still pointer holds its wedge and a zero
        // vector is never normalised.
        if (motion.LengthSquared() >= 1e-10f)
            m_DirectionOfSelection = Maths.Lerp(m_DirectionOfSelection, Vector2.Normalize(motion) * m_Range, Time.Delta * m_Sensitivity);

        // Angles grow from up towards the left: left gives 90, down 180 and right 270. Straight up
        // comes out as 360, not 0, so a wedge must cover 360 to catch it.
        float signed = MathF.Atan2(-m_DirectionOfSelection.X, m_DirectionOfSelection.Y) * Maths.RadToDeg;
        float angle = signed > 0 ? signed : 360 + signed;
        if (m_EnableWheelArrow)
            m_WheelArrow?.Angle = angle;
        for (int i = 0; i < m_WheelSlots.Length; i++)
        {
            // Both ends are included, so on a shared border the wedge with the lower index wins.
            if (m_WheelSlots[i].AngleCoverage.X <= angle && angle <= m_WheelSlots[i].AngleCoverage.Y)
                return i;
        }
        return None;
    }

    /// <summary>
    /// Expects the index of an existing wedge; OnUpdate filters out None before calling.
    /// </summary>
    public void HandleSlotHighlighting(int highlightedSlot)
    {
        // The wedge in use loses only its highlight and stays selected, while any other is
        // deselected as well.
        if (m_LastHighlightedSlot == m_LastSelectedSlot)
            m_WheelSlots[m_LastHighlightedSlot].SetSlotHighlights(SelectionGraphicState.Normal);
        else
            Release(m_LastHighlightedSlot);

        var wedge = m_WheelSlots[m_LastHighlightedSlot = highlightedSlot];
        wedge.SetSlotHighlights(SelectionGraphicState.Highlighted);
        wedge.Select();
        TryShowSlotInfo(wedge);
    }

    public void HandleSlotSelection(int selectedSlot)
    {
        // A repeat of the present selection, or an index with no wedge, changes nothing.
        if (selectedSlot == m_LastSelectedSlot || m_WheelSlots.ElementAtOrDefault(selectedSlot) is not { } wedge)
            return;
        wedge.Select();
        wedge.SetSlotHighlights(SelectionGraphicState.Normal);
        if (m_LastSelectedSlot != None)
            Release(m_LastSelectedSlot);
        m_LastSelectedSlot = selectedSlot;
    }

    public void TryShowSlotInfo(UI_WheelSlot slot)
    {
        m_ItemNameText.Value = slot.Item?.Name ?? "Unarmed";
        m_DescriptionText.Value = slot.Item?.Info.Description ?? "";
        m_TileSeparator?.SetActive(slot.HasItem);
    }

    protected override void OnCreated() => m_WheelArrow?.Object.SetActive(m_EnableWheelArrow);

    protected override void OnUpdate()
    {
        if (Player is null)
            return;
        var wheel = UIManager!.ItemWheel;
        // Being overruled counts as letting go of the key, so a screen or death also closes an
        // open wheel.
        bool wanted = Input.IsHeld(m_ItemWheelKey) && !IsOverruled;
        if (wanted && !wheel.Active)
            wheel.TryStart();
        else if (!wanted && wheel.Active)
            wheel.TryStop();

        // This follows the start above, so a wheel opened this frame can already track the
        // pointer. A direction that no wedge covers keeps the last highlight.
        if (wheel.Active && GetHighlightedSlot() is not None and var pointed && pointed != m_LastHighlightedSlot)
            HandleSlotHighlighting(pointed);
    }

    protected override void OnDisabled()
    {
        // SlowMotion is shared through Standstill, so a wheel disabled while open puts normal
        // speed back.
        if (m_Panel.IsVisible && m_SlowDownTime)
            Standstill.SlowMotion = 1;
    }

    void Release(int index)
    {
        m_WheelSlots[index].Deselect();
        m_WheelSlots[index].SetSlotHighlights(SelectionGraphicState.Normal);
    }

    void SetOpen(bool open)
    {
        m_Panel.TryShow(open);
        Player!.ViewLocked.Set(open);
        // The cooldown begins on opening and on closing alike.
        m_NextTimeCanToggleWheel = Time.Now + m_ToggleCooldown;
        Get<SoundSource>()?.Volume = open ? m_BackgroundAudioVolume : 0;
        // An ease still running towards the other speed would fight the new one over SlowMotion.
        StopRoutines();
        if (m_SlowDownTime)
            StartRoutine(EaseTime(open ? m_SlowDownTimeMultiplier : 1));
    }

    IEnumerator<Wait> EaseTime(float target)
    {
        while (Standstill.SlowMotion != target)
        {
            float eased = Maths.Lerp(Standstill.SlowMotion, target, m_SlowDownTimeSpeed);
            // The loop ends only on exact equality, so a value within 0.001 is set to the target
            // itself.
            Standstill.SlowMotion = MathF.Abs(eased - target) < 0.001f ? target : eased;
            yield return Wait.NextFrame;
        }
    }
}
