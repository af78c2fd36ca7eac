namespace Huddle.Game;

/// <summary>The one list of games and scenes. The menu, the playtest tool and the tests all read it.</summary>
public static class Catalog
{
    public const int MenuScene = 0;

    /// <summary>Every cell of the game grid, in the order of the grid.</summary>
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        .. Tanks.TankGames.All,
        Hexagonal_game.HexGame.Entry,
        Chicken_Run.ChickenGame.Entry,
        Sky_Bird.BirdGame.Entry,
        Turtle.TurtleGame.Entry,
        Jumpers.JumpersGame.Entry,
        Up_Jumper.UpJumperGame.Entry,
        MeteorRain.MeteorRainGame.Entry,
        Cats.CatGame.Entry,
        .. Archer.ArcherGames.All,
        Hang_man.HangmanGame.Entry,
        .. Space_war.SpaceGames.All,
        Race.RaceGame.Entry,
        Maze_Muncher.MuncherGame.Entry,
        Football.FootballGame.Entry,
        Sumo.SumoGame.Entry,
        Snake.SnakeGame.Entry,
        .. Spiders.SpiderGames.All,
        Zombie.ZombieGame.Entry,
        Dynamite.DynamiteGame.Entry,
        .. Rocket_War.RocketWarGames.All,
    ];

    public static void BuildScene(int index)
    {
        if (index == MenuScene)
        {
            Game.MenuScene.Build();
            return;
        }

        // Where two cells share a scene, a championship knows which it plays; otherwise the stored mode tells.
        var owners = Games.Where(game => (Championship.IsOn ? game.ChampionshipScenes : game.Scenes).Contains(index)).ToList();
        var owner = owners.Find(game => game.Mode is { } mode && Store.GetInt(mode.Key) == mode.Value)
            ?? owners.FirstOrDefault()
            ?? throw new ArgumentException($"There is no scene {index}.");
        owner.Build(owner, index);
    }
}
