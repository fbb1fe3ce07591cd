namespace Platform;

public enum Key
{
    None,
    Escape, Enter, Tab, Space, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}

/// <param name="Command">Ctrl, or on a Mac the command key.</param>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Command = false);

/// <summary>Whatever has the keyboard.</summary>
public interface ITypingTarget
{
    void Type(char character);

    void Press(KeyPress key);
}
