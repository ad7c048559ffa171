namespace Hexwarden.Engine;

/// <summary>A widget that the player works by pointer or keyboard. It holds the state; how that looks is for a theme to say.</summary>
public abstract class Control : Component, IHoverListener, IPressListener
{
    public bool Interactable { get; set; } = true;
    public UIRect Rect => field ??= Require<UIRect>();

    /// <summary>Interactable, in itself and in every group above it.</summary>
    public bool IsUsable => Interactable && IsRunning && Rect.Placed.Interactable;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool HasFocus => InputOwner.Current.Focus == this;

    /// <summary>Raised when the pointer or the keyboard's focus arrives.</summary>
    public EventList Highlighted { get; } = new();

    public void Focus() => InputOwner.Current.Focus = this;

    /// <summary>Does what a click or Enter does, if the control is usable.</summary>
    public void Submit()
    {
        if (IsUsable)
            Activate();
    }

    public void OnPointerEnter(PointerInfo pointer)
    {
        IsHovered = true;
        if (IsUsable)
            Highlighted.Invoke();
    }

    public void OnPointerExit(PointerInfo pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerInfo pointer)
    {
        if (!pointer.IsPrimary || !IsUsable)
            return;
        IsPressed = true;
        Focus();
    }

    public void OnPointerUp(PointerInfo pointer) => IsPressed &= !pointer.IsPrimary;

    public void OnClick(PointerInfo pointer)
    {
        if (pointer.IsPrimary && SubmitsOnClick)
            Submit();
    }

    /// <summary>Whether a click does what Enter does. A control that the pointer works by dragging answers no.</summary>
    protected virtual bool SubmitsOnClick => true;

    /// <summary>The left or right arrow key. Answers whether the control had a use for it.</summary>
    internal virtual bool Nudge(int direction) => false;

    protected virtual void Activate() { }

    protected override void OnDisabled() => IsHovered = IsPressed = false;
}
