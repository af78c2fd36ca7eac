namespace Hang_man;

internal static class HangmanTexts
{
    /// <summary>The crow calls the next player by the name in the list, which may be one of their own.</summary>
    public static readonly Phrase NextTurn = new("Next turn: {0}", "Следующий ход: {0}");

    public static readonly Phrase Goal = new(
        "Open the word's last letter before your scarecrow is complete.",
        "Открой последнюю букву слова, пока твоё пугало не собрано.");

    public static readonly Phrase HowToPlay = new(
        "Tap a letter, or use the arrows and Enter. A miss passes the turn.",
        "Выбери букву касанием или стрелками и Enter. Промах — ход переходит.");

    /// <summary>What the count plates show: the right letters each player tapped.</summary>
    public static readonly TieMeasure Letters = TieMeasure.Of(new("letter", "letters", "буква", "буквы", "букв"), "букве");

    /// <summary>The word's letters, in the genitive that "4 из 7" asks for.</summary>
    public static readonly Noun OfLetters = new("letter", "letters", "буквы", "букв", "букв");

    private static readonly Noun Guesses = new("guess", "guesses", "попытку", "попытки", "попыток");

    /// <summary>A lone player's win, who has nobody to be ahead of: "Solved in 9 guesses".</summary>
    public static Phrase SolvedIn(int guesses) => new Phrase("Solved in {0}", "Отгадано за {0}").With(Guesses.Of(guesses));
}
