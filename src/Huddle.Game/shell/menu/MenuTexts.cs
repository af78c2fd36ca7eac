/*
 * Holds the menu's wording as pairs of English and Russian, built once and shared by the menu's
 * code. Where a phrase carries {0} or {1}, the caller supplies the numbers through Format, so both
 * languages have to use each placeholder for the same number. The player counts are derived
 * instead of written out, which makes the order of those declarations matter.
 */
namespace Huddle.Game;

internal static class MenuTexts
{
    public static readonly Phrase LevelsComplete = new("Levels Complete {0} of {1}", "Уровни пройдены {0} из {1}");
    /// <summary>
    /// The English is the same as in LevelsComplete and just the Russian differs; ReopenGrid
    /// switches to this wording.
    /// </summary>
    public static readonly Phrase LevelsCompleteOnReturn = new("Levels Complete {0} of {1}", "Уровни завершены {0} из {1}");
    public static readonly Phrase GamesPlayed = new("Games Played {0}", "Игр сыграно {0}");
    public static readonly Phrase Motto = new("One screen. Four friends. No mercy.", "Один экран. Четверо друзей. Без пощады.");
    public static readonly Phrase QuickGame = new("Quick game", "Быстрая игра");
    public static readonly Phrase Shop = new("Shop", "Магазин");
    public static readonly Phrase Review = new("Rate us", "Оценить");

    public static readonly Phrase Settings = new("Settings", "Настройки");
    public static readonly Phrase Music = new("Music", "Музыка");
    public static readonly Phrase Sound = new("Sound", "Звук");
    public static readonly Phrase Story = new("Watch the story", "Посмотреть историю");
    public static readonly Phrase Community = new("Community", "Сообщество");
    public static readonly Phrase OtherGame = new("More games", "Ещё игры");
    public static readonly Phrase SecondOtherGame = new("And one more", "И ещё одна");

    public static readonly Phrase AgeQuestion = new("How old are you?", "Сколько тебе лет?");
    public static readonly Phrase Done = new("Done", "Готово");
    public static readonly Phrase ExitQuestion = new("Leaving already?", "Уже уходишь?");
    public static readonly Phrase Stay = new("Stay", "Остаться");
    public static readonly Phrase Quit = new("Quit", "Выйти");

    public static readonly Phrase HowMany = new("How many are playing?", "Сколько вас?");
    /// <summary>
    /// Russian takes three forms: 1 игрок, 2 to 4 игрока, 5 игроков. The counts below stop at 4 and
    /// so need just the first two.
    /// </summary>
    private static readonly Noun Players = new("player", "players", "игрок", "игрока", "игроков");
    /// <summary>
    /// Runs Players.Of on 1, 2, 3 and 4, so index 0 is one player and index 3 is four. Players has
    /// to be declared above this line, or it would not be set yet.
    /// </summary>
    public static readonly Phrase[] Counts = [.. Enumerable.Range(1, 4).Select(Players.Of)];
    /// <summary>
    /// Follows the order of Counts: index 0 describes one player, index 3 four.
    /// </summary>
    public static readonly Phrase[] CountNotes =
    [
        new("Win levels, earn stars", "Уровни и звёзды"), new("Face to face", "Один на один"),
        new("Three's a riot", "Каждый за себя"), new("The full huddle", "Вся компания"),
    ];

    public static readonly Phrase PickGame = new("Pick a game", "Выбери игру");
    public static readonly Phrase Level = new("Level {0}", "Уровень {0}");
    public static readonly Phrase Map = new("Map {0}", "Карта {0}");
    public static readonly Phrase RandomMap = new("Random map", "Случайная карта");
}
