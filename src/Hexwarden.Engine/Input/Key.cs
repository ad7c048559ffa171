namespace Hexwarden.Engine;

/// <summary>A key by its position on the keyboard, named as on a US layout, or a mouse button.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space,
    Left, Right, Up, Down,
    LeftShift, LeftControl, LeftAlt, F11,
    MouseLeft, MouseRight, MouseMiddle,
}
