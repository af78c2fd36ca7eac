namespace Huddle.Game;

/// <summary>The one list of games and scenes. The menu, the playtest tool and the tests all read it.</summary>
public static class Catalog
{
    public const int MenuScene = 0;

    /// <summary>Every cell of the game grid, in the order of the grid.</summary>
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        .. Tanks.TankGames.All,
        .. Space_war.SpaceGames.All,
        Race.RaceGame.Entry,
        Football.FootballGame.Entry,
        Sumo.SumoGame.Entry,
        Chicken_Run.ChickenGame.Entry,
        Cats.CatGame.Entry,
        Snake.SnakeGame.Entry,
        Dynamite.DynamiteGame.Entry,
        Zombie.ZombieGame.Entry,
        Maze_Muncher.MuncherGame.Entry,
        .. Spiders.SpiderGames.All,
        .. Rocket_War.RocketWarGames.All,
        Sky_Bird.BirdGame.Entry,
        Jumpers.JumpersGame.Entry,
        Up_Jumper.UpJumperGame.Entry,
        Turtle.TurtleGame.Entry,
        MeteorRain.MeteorRainGame.Entry,
        .. Archer.ArcherGames.All,
        Hang_man.HangmanGame.Entry,
        Hexagonal_game.HexGame.Entry,
    ];

    /// <summary>As long as a game's name in the store can be.</summary>
    public static int LongestName { get; } = Games.Max(game => game.Name.Length);

    /// <summary>The name of the game last opened from the grid, or "" before the first.</summary>
    public static string OpenedGame => Store.GetString(StoreKeys.GameName, LongestName);

    public static void BuildScene(int index)
    {
        if (index == MenuScene)
        {
            Game.MenuScene.Build();
            return;
        }

        // Whoever opened a game is no longer on the way back to the grid, even when they opened it before the menu had
        // cleared the way: else the next return home, or the next start, would open the grid.
        Store.SetInt(StoreKeys.GameMenu, 0);

        // Where two cells share a scene, a championship knows which it plays; otherwise the stored mode tells.
        var owners = Games.Where(game => (Championship.IsOn ? game.ChampionshipScenes : game.Scenes).Contains(index)).ToList();
        var owner = owners.Find(game => game.Mode is { } mode && Store.GetInt(mode.Key) == mode.Value)
            ?? owners.FirstOrDefault()
            ?? throw new ArgumentException($"There is no scene {index}.");
        owner.Build(owner, index);
    }
}
