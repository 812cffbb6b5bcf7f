namespace Critterfold.Engine;

/// <summary>The keys the game knows. <see cref="Escape"/> is the phone's back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Left,
    Right,
    Up,
    Down,
    LeftBracket,
    RightBracket,
    F1,
    F5,
    A,
    C,
    D,
    F,
    N,
    P,
    R,
    S,
    T,
    U,
    W,
}
