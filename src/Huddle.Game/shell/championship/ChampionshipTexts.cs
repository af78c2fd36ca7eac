/*
 * Holds the championship's wording in English and Russian. Numbered placeholders are filled by
 * Format, so both languages of a phrase need the same ones.
 */
namespace Huddle.Game;

internal static class ChampionshipTexts
{
    public static readonly Phrase Title = new("Championship", "Чемпионат");
    public static readonly Phrase Chosen = new("Your picks", "Свой выбор");
    /// <summary>
    /// Must agree with GamesPerPlayer in Championship, which is 2.
    /// </summary>
    public static readonly Phrase ChosenNote = new("Two games each, your choice", "По две игры на каждого");
    public static readonly Phrase Tanks = new("Tanks only", "Только танки");
    public static readonly Phrase TanksNote = new("Every tank game in a row", "Все танковые игры подряд");
    public static readonly Phrase Lots = new("Lucky draw", "Жребий");
    public static readonly Phrase LotsNote = new("Let chance pick the games", "Игры выберет случай");
    /// <summary>
    /// Must agree with Championship.PointsFor, where equal win counts share a place: wins of 5, 5
    /// and 2 give 3, 3 and 2 points.
    /// </summary>
    public static readonly Phrase Points =
        new("Each game gives 3, 2, 1 or 0 points by place", "За каждую игру — 3, 2, 1 или 0 очков по месту");
    public static readonly Phrase Pick = new("Pick your games", "Выбери игры");
    public static readonly Phrase Drawing = new("Drawing your games…", "Тянем жребий…");
    public static readonly Phrase DrawAgain = new("Draw again", "Ещё раз");
    public static readonly Phrase Start = new("Start!", "Начать!");
    public static readonly Phrase Champion = new("Champion!", "Чемпион!");
    /// <summary>
    /// Takes CurrentGameIndex after it has been raised, so the first game reads as 1.
    /// </summary>
    public static readonly Phrase WonGame = new("Won game {0}", "Победа в игре {0}");
    public static readonly Phrase GameOfSeries = new("Game {0} of {1}", "Игра {0} из {1}");
}
