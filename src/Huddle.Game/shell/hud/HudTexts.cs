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

    private static readonly Phrase EachHas = new("{0} each", "По {0}");

    /// <summary>What each of those who tied has, by what the game counts: "2 rounds each", "По 1 раунду".</summary>
    public static Phrase Each(TieMeasure measure, int count) => EachHas.With(Tied(measure).Of(count));

    // In the dative that "по" asks for.
    private static Noun Tied(TieMeasure measure) => measure switch
    {
        TieMeasure.Rounds => new("round", "rounds", "раунду", "раунда", "раундов"),
        TieMeasure.Goals => new("goal", "goals", "голу", "гола", "голов"),
        TieMeasure.Cells => new("cell", "cells", "клетке", "клетки", "клеток"),
        _ => new("point", "points", "очку", "очка", "очков"),
    };
}
