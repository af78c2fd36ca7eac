namespace Huddle.Game;

/// <summary>All that the rest of the program knows of a game: one cell of the grid.</summary>
public sealed class GameEntry
{
    /// <summary>Names the game in analytics, history records and locks. It is stored, so it never changes.</summary>
    public required string Name { get; init; }

    public required Phrase Title { get; init; }

    /// <summary>The game's emblem: about square, centred on its origin, on nothing.</summary>
    public required Picture Icon { get; init; }

    /// <summary>What the emblem stands on in the grid.</summary>
    public required (Color Sky, Color Ground) Card { get; init; }

    /// <summary>What a lone player may open: three levels, or one scene without a level key, or nothing.</summary>
    public int[] Levels { get; init; } = [];

    /// <summary>What several players may open: three maps to choose from, or one.</summary>
    public required int[] Maps { get; init; }

    /// <summary>The word that the level keys begin with; null for a game whose wins light no stars.</summary>
    public string? LevelKey { get; init; }

    /// <summary>What a championship draws from: the maps unless set otherwise, and nothing for a game that stays out.</summary>
    public int[] ChampionshipScenes { get => field ?? Maps; init; }

    public bool EvenPlayersOnly { get; init; }

    /// <summary>Whether the slots form two sides, each of which wins through one of its members.</summary>
    public bool HasTwoSides { get => field || EvenPlayersOnly; init; }

    /// <summary>Whether the game is part of the tanks-only championship.</summary>
    public bool InTankSeries { get; init; }

    /// <summary>What the menu stores before opening the game, where two cells share their scenes or their manager.</summary>
    public (string Key, int Value)? Mode { get; init; }

    /// <summary>Lays out one of the game's scenes, given this entry and the scene's index.</summary>
    public required Action<GameEntry, int> Build { get; init; }

    /// <summary>
    /// A still picture of one of the game's scenes, shaped like the screen, for the level panels, given who it seats: a lone
    /// player's level seats that player and the rivals that the computer drives for them, a map the whole table.
    /// </summary>
    public required Func<int, Seating, Picture> Preview { get; init; }

    public IEnumerable<int> Scenes => Levels.Union(Maps).Union(ChampionshipScenes);

    /// <summary>Which of a lone player's levels a scene is, from 1 to 3; 0 if it is none.</summary>
    public int LevelOf(int scene) => LevelKey != null ? Array.IndexOf(Levels, scene) + 1 : 0;
}
