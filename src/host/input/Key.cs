/*
 * Numbers the keys by position from zero, for looking up held state and deriving finger ids.
 */
namespace SlimeToy.Host;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Space,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    LeftShift,
    RightShift,

    /// <summary>The "/" key.</summary>
    Slash,
    Control,
    /// <summary>
    /// A is 14, so its finger id is -1014.
    /// </summary>
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
