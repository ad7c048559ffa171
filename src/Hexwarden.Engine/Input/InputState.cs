namespace Hexwarden.Engine;

/// <summary>Collects input events between frames and turns them into the steady picture that <see cref="Input"/> shows during one.</summary>
public sealed class InputState
{
    readonly List<Touch> incomingTouches = [];
    ulong down, incomingPresses, incomingReleases;
    Vector2 incomingMotion;
    float incomingWheel;
    bool incomingFocus = true;

    // Keys pressed while a screen had the input stay the screen's until they are let go.
    ulong swallowed;

    public InputBindings Bindings { get; } = new();

    /// <summary>Turns true at the first touch; a window may set it sooner.</summary>
    public bool UsesTouch { get; set; }

    internal Action<bool>? FocusChanged { get; set; }
    internal ulong Held { get; private set; }
    internal ulong Pressed { get; private set; }
    internal ulong Released { get; private set; }
    internal Vector2 MouseDelta { get; private set; }
    internal Vector2 Pointer { get; private set; }
    internal float Wheel { get; private set; }
    internal bool HasFocus { get; private set; } = true;
    internal bool GameplayBlocked { get; set; }
    internal bool CursorCaptured { get; set; }
    internal List<Touch> Touches { get; } = [];

    public void Press(Key key)
    {
        incomingPresses |= Bit(key) & ~down;
        down |= Bit(key);
    }

    public void Release(Key key)
    {
        incomingReleases |= Bit(key) & down;
        down &= ~Bit(key);
    }

    /// <summary>Raw motion in pixels, y up.</summary>
    public void MoveMouse(Vector2 delta) => incomingMotion += delta;

    /// <summary>Where the free cursor stands, in pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position) => Pointer = position;

    public void Scroll(float notches) => incomingWheel += notches;

    public void Touch(long finger, TouchPhase phase, Vector2 position)
    {
        UsesTouch = true;
        incomingTouches.Add(new Touch(finger, phase, position, default));
    }

    /// <summary>Losing the focus lets go of every key, since their releases will go to another window.</summary>
    public void SetFocus(bool focused)
    {
        incomingFocus = focused;
        if (focused)
            return;
        incomingReleases |= down;
        down = 0;
    }

    internal static ulong Bit(Key key) => key == Key.None ? 0 : 1ul << (int)key;

    internal void BeginFrame()
    {
        (Held, Pressed, Released) = (down, incomingPresses, incomingReleases);
        (MouseDelta, Wheel) = (incomingMotion, incomingWheel);
        (incomingPresses, incomingReleases, incomingMotion, incomingWheel) = (0, 0, default, 0f);

        swallowed = GameplayBlocked ? Held | Pressed : swallowed & Held & ~Pressed;
        foreach (var button in Bindings.Buttons.Values)
            Refresh(button);
        RefreshTouches();

        if (HasFocus == incomingFocus)
            return;
        HasFocus = incomingFocus;
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Log.Guard(listener, HasFocus);
    }

    void Refresh(NamedButton button)
    {
        var keys = 0ul;
        foreach (var key in button.Keys)
            keys |= Bit(key) & ~swallowed;
        var wasHeld = button.Held;
        button.Held = !GameplayBlocked && ((Held & keys) != 0 || button.HeldOnScreen);
        button.Pressed = !GameplayBlocked && ((Pressed & keys) != 0 || button.PressedOnScreen);
        button.Released = (wasHeld || button.Pressed) && !button.Held;
        button.PressedOnScreen = false;
    }

    void RefreshTouches()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Held, Delta = default };

        var taken = 0;
        for (; taken < incomingTouches.Count; taken++)
        {
            var change = incomingTouches[taken];
            var index = IndexOfFinger(change.Finger);
            if (index < 0)
            {
                if (change.Phase == TouchPhase.Began)
                    Touches.Add(change);
                continue;
            }
            var touch = Touches[index];
            // A tap shorter than a frame still begins in one frame and ends in the next.
            if (touch.Phase == TouchPhase.Ended || (touch.Phase == TouchPhase.Began && change.Phase == TouchPhase.Ended))
                break;
            var phase = change.Phase == TouchPhase.Ended ? TouchPhase.Ended : touch.Phase;
            Touches[index] = new Touch(touch.Finger, phase, change.Position, touch.Delta + change.Position - touch.Position);
        }
        incomingTouches.RemoveRange(0, taken);
    }

    int IndexOfFinger(long finger)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Finger != finger)
            index--;
        return index;
    }
}
