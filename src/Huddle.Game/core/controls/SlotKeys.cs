namespace Huddle.Game;

/// <summary>The four keys that serve one slot.</summary>
public readonly record struct SlotKeys(Key Up, Key Left, Key Down, Key Right)
{
    public static SlotKeys Of(int slot) => slot switch
    {
        0 => new(Key.W, Key.A, Key.S, Key.D),
        1 => new(Key.Up, Key.Left, Key.Down, Key.Right),
        2 => new(Key.I, Key.J, Key.K, Key.L),
        _ => new(Key.T, Key.F, Key.G, Key.H),
    };

    public Key For(Vector2 direction) => direction.Y > 0 ? Up : direction.Y < 0 ? Down : direction.X < 0 ? Left : Right;

    /// <summary>What is printed on the key for a direction.</summary>
    public string Caption(Vector2 direction) => For(direction) switch
    {
        Key.Up => "↑",
        Key.Left => "←",
        Key.Down => "↓",
        Key.Right => "→",
        var letter => letter.ToString(),
    };
}
