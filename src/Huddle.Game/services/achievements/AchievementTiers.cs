/*
 * Builds the fixed table of achievements once, when the class is first used. Each row of the table
 * goes through one helper, which pairs thresholds with shared prizes, words the task in both
 * languages and derives the counter's storage key from the enum member's name. AchievementsHandler
 * increases the counter under that key, and AchievementsView reads it to fill the rows, so
 * renaming an enum member would abandon the counts already stored.
 */
using static GameAchievement.AchievementEnum;

namespace GameAchievement;

/// <summary>The achievements: three tiers of each type.</summary>
public static class AchievementTiers
{
    /// <summary>
    /// Coins by tier, lowest first, shared by all types. It must stay above All, because static
    /// initializers run in textual order and All reads it.
    /// </summary>
    private static readonly int[] Prizes = [20, 50, 120];

    private static readonly Noun Times = new("time", "times", "раз", "раза", "раз");

    // The thresholds are part of stored keys, so they must not change.
    public static AchievementsObjects All { get; } = new([
        Tiers(PlayGames, null, new("Play {0}", "Сыграй {0}"), new("game", "games", "игру", "игры", "игр"), 5, 30, 100),
        Tiers(SnakeEat, "Snake", new("Grow a snake {0}", "Покорми змейку {0}"), Times, 20, 100, 300),
        Tiers(SpiderKill, "Spiders", new("Defeat {0}", "Победи {0}"), new("spider", "spiders", "паука", "паука", "пауков"), 20, 100, 300),
        Tiers(ArchersBalls, "Archer", new("Pop {0}", "Лопни {0}"), new("balloon", "balloons", "шарик", "шарика", "шариков"), 15, 75, 200),
        Tiers(TankKills, "Tanks", new("See {0} wrecked", "Разбей {0}"),
            new("player's tank", "players' tanks", "танк игрока", "танка игроков", "танков игроков"), 10, 50, 150),
        Tiers(JumperJumpCount, "Jumpers", new("Land {0}", "Приземлись {0}"), new("jump", "jumps", "раз", "раза", "раз"), 30, 150, 500),
        Tiers(SpaceWarMeteorDestroy, "SpaceMeteors", new("Smash {0}", "Разбей {0}"),
            new("meteor", "meteors", "метеор", "метеора", "метеоров"), 20, 100, 300),
        Tiers(RocketWarBoxDestroy, "RocketWar", new("Blow up {0} with rockets", "Взорви ракетами {0}"),
            new("crate", "crates", "ящик", "ящика", "ящиков"), 10, 50, 150),
        Tiers(RaceLapCount, "Race", new("Drive {0}", "Пройди {0}"),
            new("lap", "laps", "круг трассы", "круга трассы", "кругов трассы"), 10, 40, 120),
        Tiers(BirdFly, "SkyBird", new("Flap your wings {0}", "Взмахни крыльями {0}"), Times, 100, 500, 2000),
        Tiers(TurtleClick, "TurtleRace", new("Push a turtle {0}", "Подтолкни черепаху {0}"), Times, 200, 1000, 3000),
    ]);

    /// <param name="game">The game whose emblem the tiers show.</param>
    private static AchievementsList Tiers(AchievementEnum type, string? game, Phrase task, Noun noun, params int[] thresholds)
    {
        // PlayGames passes null because it belongs to no single game; a name that matches no
        // catalogue entry also falls back to the logo.
        var icon = Catalog.Games.FirstOrDefault(entry => entry.Name == game)?.Icon ?? Icons.Logo;
        // Pairs by position, so SnakeEat's 20, 100 and 300 pay 20, 50 and 120 coins. Zip stops at
        // the shorter list: a fourth threshold would vanish without an error.
        var tiers = thresholds.Zip(Prizes, (count, coins) =>
        {
            var text = task.With(noun.Of(count));
            return new Achievement(icon, count, coins, text.English, text.Russian);
        });

        // No level key begins so, which keeps a counter and its collected marks clear of them.
        return new AchievementsList($"Achievement{type}", type, [.. tiers]);
    }
}
