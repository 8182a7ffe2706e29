namespace Boltwick.Engine.Controls;

/// <summary>What a key or a shortcut asks of a text field. The window knows which keys mean what on its platform.</summary>
public enum EditKey
{
    Left,
    Right,
    Up,
    Down,
    WordLeft,
    WordRight,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
