/*
 * Follows both mouse buttons and each finger with a PointerInfo of its own and tells the scene's
 * listeners what happens to it. Route finds the object under each pointer and passes it to Follow,
 * which runs hover, drag, release and press in that order. Nearest climbs from that object to the
 * closest ancestor with a running listener, and Tell calls the listeners there. The objects found
 * at the press are kept in the PointerInfo, so later events reach them wherever the pointer has
 * gone.
 */
namespace Hexwarden.Engine;

/// <summary>Turns the mouse and every finger into hover, press, click, drag and drop events.</summary>
sealed class PointerRouter(UISystem system)
{
    const float DragThreshold = 8;

    readonly PointerInfo[] mouse = [new(), new() { Button = Key.MouseRight }];
    readonly Dictionary<long, PointerInfo> fingers = [];

    public void Route()
    {
        // A captured cursor points at nothing, so hovering ends and new presses find no listener.
        var over = Input.CursorCaptured ? null : system.ObjectAt(Input.Pointer);
        foreach (var button in mouse)
            Follow(button, Input.Pointer, over, Input.WasPressed(button.Button), Input.IsHeld(button.Button));
        if (Input.Wheel != 0)
            Tell<IScrollListener>(Nearest<IScrollListener>(over), mouse[0], static (it, _) => it.OnScroll(Input.Wheel));

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // Starting at the touch's own position makes the first Delta zero instead of a jump
            // from the origin.
            if (!fingers.TryGetValue(touch.Finger, out var finger))
                fingers[touch.Finger] = finger = new PointerInfo { Finger = touch.Finger, Position = touch.Position };
            Follow(finger, touch.Position, system.ObjectAt(touch.Position), touch.Phase == TouchPhase.Began, touch.Phase != TouchPhase.Ended);
            if (touch.Phase != TouchPhase.Ended)
                continue;
            // A lifted finger is nowhere, so what it hovered over must hear the exit before the
            // pointer is forgotten.
            Hover(finger, null);
            fingers.Remove(touch.Finger);
        }
    }

    /// <summary>
    /// Delta is taken from the old position before that is overwritten. A press while still down
    /// means a release was missed, so the old press is closed first. Pressed but no longer held is
    /// a tap within one frame, which gets its down and up at once.
    /// </summary>
    static void Follow(PointerInfo pointer, Vector2 position, SceneObject? over, bool pressed, bool held)
    {
        (pointer.Delta, pointer.Position, pointer.Over) = (position - pointer.Position, position, over);
        if (pointer.IsPrimary)
            Hover(pointer, Nearest<IHoverListener>(over));
        if (pointer.IsDown)
        {
            Drag(pointer);
            if (pressed || !held)
                Release(pointer);
        }
        if (!pressed)
            return;
        Press(pointer);
        if (!held)
            Release(pointer);
    }

    static void Hover(PointerInfo pointer, SceneObject? target)
    {
        if (target == pointer.Hovered)
            return;
        Tell<IHoverListener>(pointer.Hovered, pointer, static (it, p) => it.OnPointerExit(p));
        pointer.Hovered = target;
        Tell<IHoverListener>(target, pointer, static (it, p) => it.OnPointerEnter(p));
    }

    static void Press(PointerInfo pointer)
    {
        (pointer.IsDown, pointer.PressPosition) = (true, pointer.Position);
        // Press and drag are looked up separately, so a button inside a draggable list can hear
        // the press while the list hears the drag.
        pointer.Pressed = Nearest<IPressListener>(pointer.Over);
        pointer.Dragged = pointer.IsPrimary ? Nearest<IDragListener>(pointer.Over) : null;
        Tell<IPressListener>(pointer.Pressed, pointer, static (it, p) => it.OnPointerDown(p));
    }

    static void Drag(PointerInfo pointer)
    {
        if (pointer.Dragged is null || pointer.Delta == Vector2.Zero)
            return;
        if (!pointer.IsDragging)
        {
            // The threshold is in canvas units: at a scale of 2 the pointer must travel 16 pixels
            // from the press.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Canvas.Scale)
                return;
            // The first step carries the whole way from the press, so that what is dragged stays under the finger.
            (pointer.IsDragging, pointer.Delta) = (true, pointer.Position - pointer.PressPosition);
            Tell<IDragListener>(pointer.Dragged, pointer, static (it, p) => it.OnBeginDrag(p));
        }
        Tell<IDragListener>(pointer.Dragged, pointer, static (it, p) => it.OnDrag(p));
    }

    static void Release(PointerInfo pointer)
    {
        // Remembered because the flag is cleared before the listeners run. A drag ends in a drop
        // and an end, never a click.
        var wasDragging = pointer.IsDragging;
        (pointer.IsDown, pointer.IsDragging) = (false, false);
        Tell<IPressListener>(pointer.Pressed, pointer, static (it, p) => it.OnPointerUp(p));
        if (wasDragging)
        {
            Tell<IDropListener>(Nearest<IDropListener>(pointer.Over), pointer, static (it, p) => it.OnDrop(p));
            Tell<IDragListener>(pointer.Dragged, pointer, static (it, p) => it.OnEndDrag(p));
        }
        // Losing the focus lets go of the button too, but the player has not chosen anything.
        else if (Input.HasFocus && Nearest<IPressListener>(pointer.Over) == pointer.Pressed)
            Tell<IPressListener>(pointer.Pressed, pointer, static (it, p) => it.OnClick(p));
        // Cleared last, so that a drop listener can still read what was dragged.
        pointer.Pressed = pointer.Dragged = null;
    }

    static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        for (var at = from; at is not null; at = at.Transform.Parent?.Object)
        {
            foreach (var component in at.Components)
            {
                if (component is T && component.IsRunning)
                    return at;
            }
        }
        return null;
    }

    static void Tell<T>(SceneObject? target, PointerInfo pointer, Action<T, PointerInfo> what) where T : class
    {
        if (target is null)
            return;
        foreach (var component in target.Components)
        {
            // Checked at each call, so a component that stopped running after the press hears
            // nothing more.
            if (component is T listener && component.IsRunning)
                what(listener, pointer);
        }
    }
}
