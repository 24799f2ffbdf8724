namespace Ostrel.Engine;

/// <summary>The keys that mean something to the game. Letters and digits arrive as typed text.</summary>
public enum KeyCode
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>Whichever chord pastes on this platform.</summary>
    Paste,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
}
