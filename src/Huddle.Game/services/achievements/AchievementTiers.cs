using static GameAchievement.AchievementEnum;

namespace GameAchievement;

/// <summary>The achievements: three tiers of each type.</summary>
public static class AchievementTiers
{
    private static readonly int[] Prizes = [20, 50, 120];

    // The thresholds all take the same Russian plural. They are part of stored keys, so they must not change.
    public static AchievementsObjects All { get; } = new([
        Tiers(PlayGames, null, "Play {0} games", "Сыграй {0} игр", 5, 30, 100),
        Tiers(SnakeEat, "Snake", "Grow a snake {0} times", "Покорми змейку {0} раз", 20, 100, 300),
        Tiers(SpiderKill, "Spiders", "Defeat {0} spiders", "Победи {0} пауков", 20, 100, 300),
        Tiers(ArchersBalls, "Archer", "Pop {0} balloons", "Лопни {0} шариков", 15, 75, 200),
        Tiers(TankKills, "Tanks", "See {0} players' tanks wrecked", "Разбей {0} танков игроков", 10, 50, 150),
        Tiers(JumperJumpCount, "Jumpers", "Land {0} jumps", "Приземлись {0} раз", 30, 150, 500),
        Tiers(SpaceWarMeteorDestroy, "SpaceMeteors", "Smash {0} meteors", "Разбей {0} метеоров", 20, 100, 300),
        Tiers(RocketWarBoxDestroy, "RocketWar", "Blow up {0} crates with rockets", "Взорви ракетами {0} ящиков", 10, 50, 150),
        Tiers(RaceLapCount, "Race", "Drive {0} laps", "Пройди {0} кругов трассы", 10, 40, 120),
        Tiers(BirdFly, "SkyBird", "Flap your wings {0} times", "Взмахни крыльями {0} раз", 100, 500, 2000),
        Tiers(TurtleClick, "TurtleRace", "Push a turtle {0} times", "Подтолкни черепаху {0} раз", 200, 1000, 3000),
    ]);

    /// <param name="game">The game whose emblem the tiers show.</param>
    private static AchievementsList Tiers(AchievementEnum type, string? game, string english, string russian, params int[] thresholds)
    {
        var icon = Catalog.Games.FirstOrDefault(entry => entry.Name == game)?.Icon ?? Icons.Logo;
        var tiers = thresholds.Zip(Prizes, (count, coins) =>
            new Achievement(icon, count, coins, string.Format(english, count), string.Format(russian, count)));

        // No level key begins so, which keeps a counter and its collected marks clear of them.
        return new AchievementsList($"Achievement{type}", type, [.. tiers]);
    }
}
