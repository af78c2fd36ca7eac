namespace Maze_Muncher;

/// <summary>
/// One garden. In its maze <c>.</c> is a berry, <c>S</c> an eater's place, <c>G</c> a ghosts' burrow, <c>E</c> an exit and
/// <c>_</c> a bare lane. Ghosts turn only at walls, so every lane needs another that ends on it.
/// </summary>
internal sealed record MuncherLevel(Maze Maze, int Goal, float GhostSpeed, float SecondsBetweenGhosts)
{
    public required Color Land { get; init; }
    public required Color Path { get; init; }
    public required Color Hedge { get; init; }
    public required Color Blossom { get; init; }

    /// <summary>Stands wherever a piece of hedge would be on its own.</summary>
    public required Picture Ornament { get; init; }

    public static readonly MuncherLevel[] All =
    [
        new(new Maze("""
            ----#########
            ----#.S......
            ----#.###.#.#
            ----#.......#
            #####.#.#.#.#
            _E......#..G.
            #######.#.###
            """), Goal: 60, GhostSpeed: 1.8f, SecondsBetweenGhosts: 4)
        {
            Land = Color.Hex(0x8fd075),
            Path = Color.Hex(0xf3e0ae),
            Hedge = Color.Hex(0x45a559),
            Blossom = Color.Hex(0xffffff),
            Ornament = ArenaArt.Bush.In(Color.Hex(0x5cb865)),
        },
        new(new Maze("""
            ----###E#####
            ----#.S.#....
            ----#.#.#.#.#
            ----#........
            #####.#.###.#
            #.....#....G#
            #.#########.#
            """), Goal: 75, GhostSpeed: 2, SecondsBetweenGhosts: 3.7f)
        {
            Land = Color.Hex(0xb5ad55),
            Path = Color.Hex(0xf7e6c8),
            Hedge = Color.Hex(0xdd7f3b),
            Blossom = Color.Hex(0xffd95e),
            Ornament = MuncherArt.Pumpkin,
        },
        new(new Maze("""
            ----#####E###
            ----#.S.#....
            ----#.#.#.#.#
            ----#........
            #####.#.###.#
            _E.........G#
            #####.#####.#
            """), Goal: 80, GhostSpeed: 2.1f, SecondsBetweenGhosts: 3.6f)
        {
            Land = Color.Hex(0x5c63ad),
            Path = Color.Hex(0xd3d6f2),
            Hedge = Color.Hex(0x327f8c),
            Blossom = Color.Hex(0xfff3a6),
            Ornament = ArenaArt.Pine,
        },
    ];
}
