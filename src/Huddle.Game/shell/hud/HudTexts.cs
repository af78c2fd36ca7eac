namespace Huddle.Game;

internal static class HudTexts
{
    public static readonly Phrase Round = new("Round", "Раунд");
    public static readonly Phrase FinalRound = new("Final round!", "Финальный раунд!");
    public static readonly Phrase RoundResult = new("Round {0} result", "Итог раунда {0}");
    public static readonly Phrase Draw = new("Draw", "Ничья");
    public static readonly Phrase EveryoneLost = new("Everyone lost!", "Проиграли все!");
    public static readonly Phrase RoundsWon = new("Rounds won", "Выиграно раундов");
    public static readonly Phrase RedTeam = new("Red Team", "Красная команда");
    public static readonly Phrase BlueTeam = new("Blue Team", "Синяя команда");
    public static readonly Phrase Go = new("Go!", "Вперёд!");
    public static readonly Phrase Level = new("Level {0}", "Уровень {0}");
    public static readonly Phrase Victory = new("Victory!", "Победа!");
    public static readonly Phrase Loss = new("Game over", "Поражение");
    public static readonly Phrase LossLine = new("Have another go!", "Попробуй ещё раз!");
    public static readonly Phrase Paused = new("Paused", "Пауза");
    public static readonly Phrase Resume = new("Resume", "Играть");
    public static readonly Phrase Restart = new("Again", "Заново");
    public static readonly Phrase Games = new("Games", "Игры");
    public static readonly Phrase Home = new("Home", "Домой");
    public static readonly Phrase Next = new("Next", "Дальше");

    /// <summary>What each of those who tied has, by what the game counts.</summary>
    public static Counted Each(TieMeasure measure) => measure switch
    {
        TieMeasure.Rounds => new("{0} round each", "{0} rounds each", "По {0} раунду", "По {0} раунда", "По {0} раундов"),
        TieMeasure.Goals => new("{0} goal each", "{0} goals each", "По {0} голу", "По {0} гола", "По {0} голов"),
        TieMeasure.Cells => new("{0} cell each", "{0} cells each", "По {0} клетке", "По {0} клетки", "По {0} клеток"),
        _ => new("{0} point each", "{0} points each", "По {0} очку", "По {0} очка", "По {0} очков"),
    };
}
