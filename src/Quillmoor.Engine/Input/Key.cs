namespace Quillmoor.Engine.Input;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    Other,
    Left,
    Right,
    A,
    D,
    Escape,
    Return,
    KeypadEnter,
    Space,
}
