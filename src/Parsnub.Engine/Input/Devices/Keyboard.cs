namespace Parsnub.Engine;

public sealed class Keyboard() : ButtonDevice<KeyboardKey>("Keyboard");

/// <summary>Keys by their place on a US keyboard, so that W A S D is the same shape on every layout.</summary>
public enum KeyboardKey
{
    /// <summary>Any key that has no name here; it still counts for "press any key".</summary>
    Other,
    A,
    C,
    D,
    E,
    F,
    G,
    P,
    Q,
    R,
    S,
    T,
    W,
    Space,
    Enter,
    KeypadEnter,
    Escape,
    LeftShift,
    LeftCtrl,
    Up,
    Down,
    Left,
    Right,
}
