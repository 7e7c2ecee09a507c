namespace Engine.Inputs;

/// <summary>Mouse buttons, and keys by their place on the keyboard.</summary>
public enum Key
{
    MouseLeft, MouseRight, MouseMiddle,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Backquote, F12,
    LeftShift, LeftControl, LeftAlt,
}
