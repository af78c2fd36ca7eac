namespace Snake;

/// <summary>One snake scene.</summary>
/// <param name="Quarter">
/// The top left quarter of the field: <c>#</c> a rock, <c>x</c> a crate, <c>S</c> a snake's place, <c>o</c> a place for an apple,
/// <c>m</c> for a poison mushroom and <c>R</c> for the red one. The row of <c>S</c> stays empty: the snakes start along it.
/// </param>
/// <param name="Banks">The edges that have a bank of rocks at their middle.</param>
internal sealed record SnakeLevel(string Quarter, int Goal, float Speed, RockPos[] Banks)
{
    public static readonly SnakeLevel[] All =
    [
        new("""
            ...........
            ...o.R.....
            .......x.o.
            ..m.o......
            .....S.....
            ........m..
            ..o..R..o.x
            """, Goal: 7, Speed: 3.9f, [RockPos.Up, RockPos.Down])
        {
            Ground = Color.Hex(0xcdeb9c), Bank = Color.Hex(0x6bb862), Rock = Color.Hex(0xadb3d1), Specks = Color.White,
            Plant = ArenaArt.Bush.In(Color.Hex(0x49a85a)), Litter = SnakeArt.Daisies,
        },
        new("""
            ...........
            ...o..#....
            ......x.o.R
            ..m.o......
            .....S.....
            ..o....m...
            ....x#..o.R
            """, Goal: 9, Speed: 4.4f, [RockPos.Up, RockPos.Down])
        {
            Ground = Color.Hex(0xf9dfae), Bank = Color.Hex(0xdd9760), Rock = Color.Hex(0xbfa9b4), Specks = Color.Hex(0xd9a86a),
            Plant = ArenaArt.Cactus, Litter = SnakeArt.Pebbles,
        },
        new("""
            ......x....
            ...o..#....
            ........o.R
            ..m.#x.....
            .....S.....
            ...o..m..x#
            .....R.o..#
            """, Goal: 11, Speed: 4.7f, [RockPos.Up, RockPos.Down, RockPos.Left, RockPos.Right])
        {
            Ground = Color.Hex(0xb9ecd9), Bank = Color.Hex(0x2f9c8c), Rock = Color.Hex(0x8f86c4), Specks = Color.Hex(0xffb3d4),
            Plant = ArenaArt.Palm, Litter = SnakeArt.Shells,
        },
    ];

    public required Color Ground { get; init; }
    public required Color Bank { get; init; }
    public required Color Rock { get; init; }
    public required Color Specks { get; init; }
    public required Picture Plant { get; init; }

    /// <summary>What lies flat about the ground: small, faded and never where a piece of the map stands.</summary>
    public required Picture Litter { get; init; }

    public TextGrid Map { get; } = TextGrid.FromQuarter(Quarter, cellSize: 1.05f);
}
