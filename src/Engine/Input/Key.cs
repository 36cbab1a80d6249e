namespace Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backquote,
    Shift,
    Control,
    A,
    C,
    D,
    S,
    V,
    W,
    X,

    /// <summary>The left button is the pointer; the right one is only a key.</summary>
    RightMouse,
}
