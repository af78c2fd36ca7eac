/*
 * Fills the driver's bot list from scratch, with one bot for each player slot of the current
 * GameManager. The game's name alone decides which type of bot sits there.
 */
namespace Huddle.Playtest;

/// <summary>Which bot plays which game.</summary>
public static class BotRoster
{
    /// <summary>Puts a bot in every slot of the running match.</summary>
    public static void Seat(Driver driver, GameEntry game)
    {
        driver.Bots.Clear();
        for (var slot = 0; slot < GameManager.instance.PlayerCount; slot++)
        {
            // Some bots find their scene objects while they are being constructed, so the match's
            // scene has to be up before this runs.
            driver.Bots.Add(For(game));
            // Sit hands over the dice, game and hand that Tick relies on, so it comes before the
            // first tick.
            driver.Bots[^1].Sit(slot, driver.Seed);
        }
    }

    /// <summary>
    /// The match is on the exact name. A new game needs an entry here, or seating it throws.
    /// </summary>
    private static Bot For(GameEntry game) => game.Name switch
    {
        "Tanks" or "BoxTanks" or "TimeTanks" or "BlockTanks" or "FlagTanks" => new TankBot(),
        "Hexagons" => new HexBot(),
        "ChickenRun" => new ChickenBot(),
        "SkyBird" => new SkyBirdBot(),
        "TurtleRace" => new TurtleBot(),
        "Jumpers" => new JumperBot(),
        "UpJumper" => new UpJumperBot(),
        "MeteorRain" => new DinoBot(),
        "Hangman" => new HangmanBot(),
        "Cats" => new CatBot(),
        "Archer" or "ArcherDuel" => new ArcherBot(),
        "SpaceWar" or "SpaceMeteors" => new SpaceBot(),
        "Race" => new RaceBot(),
        "Muncher" => new MuncherBot(),
        "Football" => new FootballBot(),
        "Sumo" => new SumoBot(),
        "Snake" => new SnakeBot(),
        "Spiders" or "TimeSpiders" => new SpiderBot(),
        "Zombies" => new ZombieBot(),
        "Dynamite" => new DynamiteBot(),
        "RocketWar" or "ZombieRocketWar" => new RocketWarBot(),
        _ => throw new PlaytestFailure($"{game.Name} has no bot."),
    };
}
