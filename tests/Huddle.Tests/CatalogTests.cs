/*
 * Pins down the catalog's data and checks that play moves the achievement counters. The first test
 * turns each game into a line of text and compares the lines with a fixed list, then checks that
 * the scene numbers have no gaps. The second opens a match with four players run by bots and waits
 * for the stored count of one achievement to rise above zero.
 */
using GameAchievement;

namespace Huddle.Tests;

public sealed class CatalogTests
{
    // Names and level keys are in players' saves, and scene numbers are in the rules: none may change by accident.
    [Fact]
    public void Every_cell_keeps_its_name_level_key_and_scenes()
    {
        // Each line gives the name, the level key, and the scenes for playing alone, for several
        // players and for a championship. A dash stands for a missing key or an empty list. To add
        // a game, add its line here and raise the upper bound of the scene numbers below if it
        // brings new scenes.
        string[] expected =
        [
            "Tanks TankLvl alone 1-3 several 1-3 series 1-3",
            "BoxTanks BoxTankLvl alone 4-6 several 4-6 series 4-6",
            "TimeTanks TimeTankLvl alone 7-9 several 7-9 series 7-9",
            "BlockTanks BlockTankLvl alone 10-12 several 10-12 series 10-12",
            "FlagTanks - alone - several 13-15 series 13-15",
            "SpaceWar SpaceWarLvl alone 16-18 several 16 series 16",
            "SpaceMeteors SpaceMeteorLvl alone 19-21 several 19-21 series 19-21",
            "Spiders SpiderLvl alone 22-24 several 22 series 22",
            "Hangman - alone 25 several 25 series -",
            "TimeSpiders SpiderLvlTimer alone 26-28 several 26 series 26",
            "Zombies ZombieLvl alone 29-31 several 29-31 series 29-31",
            "Dynamite DynamiteLvl alone 32-34 several 32-34 series 32-34",
            "Race raceLvl alone 35-37 several 35-37 series 35-37",
            "Muncher MuncherLvl alone 38-40 several 38-40 series 38-40",
            "Football FooballLvl alone 41-43 several 41 series 41",
            "Sumo Sumolvl alone 44-46 several 44-46 series 44-46",
            "Snake Snake alone 47-49 several 47-49 series 47-49",
            "RocketWar RocketWar_lvl alone 50-52 several 50-52 series 50-52",
            "Hexagons - alone - several 53 series -",
            "ArcherDuel - alone - several 54 series 54",
            "ZombieRocketWar RocketWar_lvlZombie alone 56-58 several 50-52 series 56",
            "ChickenRun ChickenRunLvl_ alone 59-61 several 59-61 series 59-61",
            "Jumpers JumperLvl alone 62-64 several 62 series 62",
            "SkyBird SkyBirdLvl_ alone 65-67 several 55 series 55",
            "UpJumper UpJumperLvl alone 68-70 several 68-70 series 68-70",
            "TurtleRace TurtleLvl_ alone 71-73 several 71 series 71",
            "MeteorRain MeteorRain alone 74-76 several 74-76 series 74-76",
            "Cats CatLvl alone 77-79 several 77 series 77",
            "Archer ArcherLvl alone 80-82 several 80 series 80",
        ];
        var actual = Catalog.Games.Select(game =>
            $"{game.Name} {game.LevelKey ?? "-"} alone {Span(game.Levels)} "
            + $"several {Span(game.Maps)} series {Span(game.ChampionshipScenes)}");
        // Both sides are sorted, so the games may change places in the catalog without failing the
        // test.
        Assert.Equal(expected.Order(), actual.Order());
        // Games may share scenes, as ZombieRocketWar does with 50-52 of RocketWar, hence the
        // Distinct. What remains has to be exactly 1 to 82, so a number that no game uses fails
        // here.
        Assert.Equal(Enumerable.Range(1, 82), Catalog.Games.SelectMany(game => game.Scenes).Distinct().Order());

        // An empty list gives "-", one scene gives "16", and three give "1-3". Only the two ends
        // are printed, so the scenes between them do not show in the text.
        static string Span(int[] scenes) => scenes switch { [] => "-", [var one] => $"{one}", _ => $"{scenes[0]}-{scenes[^1]}" };
    }

    /// <summary>
    /// Each scene belongs to a game in which the bots can earn that count. BirdFly uses 55,
    /// SkyBird's scene for several players, because the match has four.
    /// </summary>
    [Theory]
    [InlineData(AchievementEnum.PlayGames, 10)]
    [InlineData(AchievementEnum.SnakeEat, 47)]
    [InlineData(AchievementEnum.SpiderKill, 22)]
    [InlineData(AchievementEnum.ArchersBalls, 80)]
    [InlineData(AchievementEnum.TankKills, 1)]
    [InlineData(AchievementEnum.JumperJumpCount, 62)]
    [InlineData(AchievementEnum.SpaceWarMeteorDestroy, 19)]
    [InlineData(AchievementEnum.RocketWarBoxDestroy, 51)]
    [InlineData(AchievementEnum.RaceLapCount, 35)]
    [InlineData(AchievementEnum.BirdFly, 55)]
    [InlineData(AchievementEnum.TurtleClick, 71)]
    public void Playing_counts_towards_every_achievement(AchievementEnum type, int scene)
    {
        using var driver = new Driver();
        // Single throws if the achievement has no list or more than one.
        var list = AchievementTiers.All.achievementsLists.Single(one => one.achievement == type);
        MatchSetup.Of(scene, players: 4).Open(driver, bots: true);
        driver.WaitUntil(() => Store.GetInt(list.prefKey) > 0, mostSeconds: 120);
        // Compares two answers, so it works both ways: PlayGames must have the logo as the icon of
        // its first tier, and the other types listed above must not.
        Assert.Equal(type == AchievementEnum.PlayGames, list.achievements[0].icon == Icons.Logo);
    }
}
