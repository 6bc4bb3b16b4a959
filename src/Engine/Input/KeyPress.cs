namespace Toranza.Engine;

/// <summary>An editing key, by its place on the keyboard so that shortcuts work under a Persian layout.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Tab,
    A,
    C,
    V,
    X,
}

/// <summary>A key with its modifiers; Control also stands for the Command key.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false);
