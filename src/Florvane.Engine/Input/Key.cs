/*
 * Names the keys that InputQueue collects and Input is asked about.
 */
namespace Florvane.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Backspace, Tab, Shift, Control,
    Left, Right, Up, Down,
}
