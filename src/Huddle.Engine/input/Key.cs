namespace Huddle.Engine;

/// <summary>The keys that the engine hears of, named by their place on an English keyboard.</summary>
public enum Key
{
    W, A, S, D,
    Up, Left, Down, Right,
    I, J, K, L,
    T, F, G, H,
    Back, Enter, Backspace,

    /// <summary>Ctrl+A: a text field's whole text, for the next typing to replace.</summary>
    SelectAll,
}
