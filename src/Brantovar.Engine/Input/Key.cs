/*
 * Numbers the keys from 0 without gaps, because InputDevice indexes an array by them.
 */
namespace Brantovar.Engine.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D1, D2, D3, D4, D5, D6, D7,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Minus, Period, LeftShift, RightShift, RightControl,
}
