namespace Rubbleyard.Engine.Input;

/// <summary>A key by its position on a US keyboard, whatever the layout prints on it. Values are USB usage codes.</summary>
public enum Key
{
    None = 0,
    A = 4,
    B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space,
    F11 = 68,
    Right = 79,
    Left,
    Down,
    Up,
    Shift = 225,

    /// <summary>The left mouse button while the pointer is captured. With a free pointer it is a finger instead.</summary>
    MouseLeft = 254,

    /// <summary>The right mouse button while the pointer is captured.</summary>
    MouseRight = 255,
}
