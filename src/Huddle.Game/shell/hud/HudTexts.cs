namespace Huddle.Game;

internal static class HudTexts
{
    public static readonly Phrase Round = new("Round", "Раунд");
    public static readonly Phrase FinalRound = new("Final round!", "Финальный раунд!");
    public static readonly Phrase RoundResult = new("Round {0} result", "Итог раунда {0}");
    public static readonly Phrase Draw = new("Draw", "Ничья");
    public static readonly Phrase DrawLine = new("Nobody gave an inch!", "Никто не уступил!");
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
}
