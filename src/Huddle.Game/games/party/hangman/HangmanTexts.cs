namespace Hang_man;

internal static class HangmanTexts
{
    public static readonly Phrase NextTurn = new("Next Turn: Player {0}", "Следующий ход: игрок {0}");

    public static readonly Phrase Goal = new(
        "Open the word's last letter before your scarecrow is complete.",
        "Открой последнюю букву слова, пока твоё пугало не собрано.");

    public static readonly Phrase HowToPlay = new(
        "Tap a letter, or use the arrows and Enter. A miss passes the turn.",
        "Выбери букву касанием или стрелками и Enter. Промах — ход переходит.");
}
