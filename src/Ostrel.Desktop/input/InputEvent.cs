using System.Numerics;

namespace Ostrel.Desktop.PlayerInput;

public enum InputKind
{
    Move,
    Press,
    Release,

    /// <summary>The other mouse button.</summary>
    Cancel,
    Key,
}

/// <summary>The keys that the game listens to. The wheel counts as the page keys.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    PageUp,
    PageDown,
    A,
    B,
    H,
    P,
    Q,
    R,
}

/// <summary>One thing the player did, and where the pointer then was, in pixels.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 At, Key Key = Key.None);
