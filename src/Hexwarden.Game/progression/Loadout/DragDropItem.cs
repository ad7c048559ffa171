/// <summary>A weapon's card on the loadout screen. It is dragged onto another to take its place; a locked one refuses, and blinks.</summary>
public sealed class DragDropItem : Component, IHoverListener, IDragListener, IDropListener
{
    const float BlinkSeconds = 0.25f, TargetAlpha = 0.5f;
    const int BlinkPhases = 5;

    public readonly EventList<string, string> m_OnFailedDragString = new();
    public readonly EventList m_OnStartDrag = new(), m_OnFailedDrag = new(), m_OnSuccessfullDrag = new();
    public Color m_OnPointerColor, m_InvalidColor, m_OriginalColor, m_PickColor;
    public Image? m_LockIcon;

    Vector2 originalPosition;

    /// <summary>The weapon's place in the holster, -1 while it has none.</summary>
    public int Slot => Weapon.m_InventoryIdx;

    UIRect m_Rect => field ??= Require<UIRect>();
    DragOrderContainer container => field ??= GetInParents<DragOrderContainer>()!;
    WeaponUpgradeInfoHolder m_Info => field ??= Require<WeaponUpgradeInfoHolder>();
    WeaponUpgradeConfig Weapon => m_Info.m_Config;
    bool IsRefused => Weapon is { m_Unlocked: false, m_Unlockable: true };
    bool IsDragged => container.objectBeingDragged == Object;
    bool AnotherIsDragged => container.objectBeingDragged is not null && !IsDragged;

    public void UpdateWeaponState() => m_LockIcon?.Object.SetActive(!Weapon.m_Unlocked);

    /// <summary>Restores the card's look, and writes its place into its weapon.</summary>
    public void SetOriginalColor()
    {
        Paint(m_OriginalColor);
        if (Weapon.m_Unlocked)
            m_Info.SetInventorySlotIdx(Transform.SiblingIndex);
        else
            Weapon.m_LockedInventoryIdx = Transform.SiblingIndex;
    }

    public void OnPointerEnter(PointerInfo pointer) => ShowAsTarget(true);

    public void OnPointerExit(PointerInfo pointer) => ShowAsTarget(false);

    public void OnBeginDrag(PointerInfo pointer)
    {
        originalPosition = m_Rect.Position;
        PickUp();
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (IsDragged)
            m_Rect.Position += pointer.Delta / Canvas.Scale;
    }

    public void OnDrop(PointerInfo pointer) => TakeDrop();

    public void OnEndDrag(PointerInfo pointer)
    {
        m_Rect.Position = originalPosition;
        LetGo();
    }

    /// <summary>
    /// Enter on the card, the keyboard's drag and drop: with no card in hand it picks this one up; on the card in hand it
    /// puts it back; on another card it puts the one in hand in this one's place. Answers whether a card moved.
    /// </summary>
    public bool Submit()
    {
        if (container.objectBeingDragged?.Get<DragDropItem>() is not { } carried)
        {
            PickUp();
            return false;
        }

        bool moved = TakeDrop();
        carried.LetGo();
        return moved;
    }

    /// <summary>Shows whether the card in hand may be put here, while the pointer or the keyboard's focus is on this card.</summary>
    public void ShowAsTarget(bool shown)
    {
        if (!AnotherIsDragged)
            return;

        if (!shown)
            Paint(m_OriginalColor);
        else
            Paint(IsRefused ? m_InvalidColor : m_OnPointerColor, IsRefused ? 1 : TargetAlpha);
    }

    // The screen may have been closed in the middle of a drag or a blink.
    protected override void OnEnabled()
    {
        LetGo();
        UpdateWeaponState();
    }

    void PickUp()
    {
        if (IsRefused)
        {
            Refuse("CANNOT DRAG LOCKED ITEM.");
            return;
        }

        container.objectBeingDragged = Object;
        Require<CanvasGroup>().BlocksPointer = false;
        Paint(m_PickColor);
        m_OnStartDrag.Invoke();
    }

    bool TakeDrop()
    {
        if (!AnotherIsDragged)
            return false;

        if (IsRefused)
        {
            container.OnDropComplete(false);
            Refuse("CANNOT DROP ON LOCKED ITEM.");
            return false;
        }

        container.objectBeingDragged!.Transform.SiblingIndex = Transform.SiblingIndex;
        container.OnDropComplete(true);
        m_OnSuccessfullDrag.Invoke();
        return true;
    }

    void LetGo()
    {
        Require<CanvasGroup>().BlocksPointer = true;
        Paint(m_OriginalColor);
        (container.objectBeingDragged, container.m_Successful) = (null, false);
    }

    void Paint(Color color, float alpha = 1) => (Require<Image>().Color, Require<CanvasGroup>().Alpha) = (color, alpha);

    void Refuse(string reason)
    {
        m_OnFailedDragString.Invoke("INVENTORY", reason);
        m_OnFailedDrag.Invoke();
        StopRoutines();
        StartRoutine(Blink());
    }

    IEnumerator<Wait> Blink()
    {
        for (var phase = 0; phase < BlinkPhases; phase++)
        {
            for (var time = 0f; time <= BlinkSeconds; time += Time.RealDelta)
            {
                Paint(phase % 2 == 0 ? m_InvalidColor : m_OriginalColor);
                yield return Wait.NextFrame;
            }
        }

        Paint(m_OriginalColor);
    }
}
