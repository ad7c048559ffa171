namespace Hexwarden.Engine;

/// <summary>
/// This frame's input. Named buttons and axes are for play and fall silent while a screen has the input; keys, the pointer
/// and touches are always live. A name that nothing binds reads as idle.
/// </summary>
public static class Input
{
    public static event Action<bool>? FocusChanged
    {
        add => State.FocusChanged += value;
        remove => State.FocusChanged -= value;
    }

    public static InputBindings Bindings => State.Bindings;

    /// <summary>True until the window loses a focus that it had.</summary>
    public static bool HasFocus => State.HasFocus;

    /// <summary>Whether a screen has the input. A key pressed meanwhile never reaches a named button.</summary>
    public static bool GameplayBlocked
    {
        get => State.GameplayBlocked;
        set => State.GameplayBlocked = value;
    }

    /// <summary>Whether the cursor should be hidden and held in the window, which obliges while it has the focus.</summary>
    public static bool CursorCaptured
    {
        get => State.CursorCaptured;
        set => State.CursorCaptured = value;
    }

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static Vector2 MouseDelta => State.MouseDelta;
    public static float Wheel => State.Wheel;
    public static IReadOnlyList<Touch> Touches => State.Touches;
    public static bool UsesTouch => State.UsesTouch;

    static InputState State => GameHost.Current.Input;

    public static bool IsHeld(Key key) => (State.Held & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.Pressed & InputState.Bit(key)) != 0;

    public static bool IsHeld(string button) => !GameplayBlocked && Button(button) is { Held: true };

    public static bool WasPressed(string button) => !GameplayBlocked && Button(button) is { Pressed: true };

    /// <summary>Also true when a screen has just taken the input from a held button.</summary>
    public static bool WasReleased(string button) => Button(button) is { Released: true };

    public static float Axis(string name)
    {
        if (GameplayBlocked || !Bindings.Axes.TryGetValue(name, out var axis))
            return 0f;
        return axis.Source switch
        {
            AxisSource.MouseX => MouseDelta.X * axis.Scale + axis.OnScreen,
            AxisSource.MouseY => MouseDelta.Y * axis.Scale + axis.OnScreen,
            AxisSource.Wheel => Wheel * axis.Scale + axis.OnScreen,
            _ => Maths.Clamp((IsHeld(axis.Positive) ? 1f : 0f) - (IsHeld(axis.Negative) ? 1f : 0f) + axis.OnScreen, -1f, 1f),
        };
    }

    /// <summary>For on-screen controls: holds or lets go of a named button, from the next frame.</summary>
    public static void HoldButton(string name, bool held)
    {
        var button = Bindings.Buttons[name];
        button.PressedOnScreen |= held && !button.HeldOnScreen;
        button.HeldOnScreen = held;
    }

    /// <summary>For on-screen controls: what they add to a named axis until they set it again.</summary>
    public static void HoldAxis(string name, float value) => Bindings.Axes[name].OnScreen = value;

    static NamedButton? Button(string name) => Bindings.Buttons.GetValueOrDefault(name);
}
