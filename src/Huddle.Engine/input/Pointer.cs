namespace Huddle.Engine;

/// <summary>A finger, a mouse button or a set of keys, from its press to its release.</summary>
public sealed class Pointer
{
    internal Pointer(int id, Vector2 position, bool isSecondary) =>
        (Id, Position, PressedAt, IsSecondary) = (id, position, position, isSecondary);

    public int Id { get; }

    /// <summary>On the canvas.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressedAt { get; }

    /// <summary>How far it came in its last move.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The right mouse button.</summary>
    public bool IsSecondary { get; }

    /// <summary>What it pressed, and so what hears of its drags and its release.</summary>
    internal PointerTarget? Target { get; set; }
}
