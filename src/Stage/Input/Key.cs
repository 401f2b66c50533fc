namespace NimbleBridge.Stage;

/// <summary>The keys and shortcuts that the game understands. Letters arrive as typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
