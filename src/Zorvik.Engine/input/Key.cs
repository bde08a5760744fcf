namespace Zorvik.Engine;

/// <summary>The keys that mean something, by their meaning: the host knows which keys of its system copy or go back.</summary>
public enum Key
{
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>The keys held along with a <see cref="Key"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
