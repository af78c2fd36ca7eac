using Hang_man;

namespace Huddle.Playtest;

/// <summary>
/// Tries common letters until half the word is open, then letters of a word that it knows and that fits. It knows the
/// language's words, but of the hidden one only the open cells.
/// </summary>
internal sealed class HangmanBot : Bot
{
    private HangManManager? _manager;

    protected override void Look()
    {
        _manager ??= Driver.Find<HangManManager>();
        var board = _manager.board;
        if (Hand.IsBusy || !_manager.turnMarks[Slot].Active || !board.letterBoardContent.IsActive)
            return;
        var keys = board.letterBoardContent.GetAll<LetterSettings>().Where(key => key.button.Interactable).ToDictionary(LetterOf);
        if (keys.Count == 0)
            return;

        var cells = board.wordContent.GetAll<LetterSettings>()
            .ConvertAll(cell => cell.letterText.IsLive ? LetterOf(cell) : (char?)null);
        var hasAnIdea = cells.Count(cell => cell != null) * 2 >= cells.Count;
        var letters = board.Words.Where(word => !hasAnIdea || Fits(word)).SelectMany(word => word).Where(keys.ContainsKey).ToList();
        Hand.TapAt(keys[Dice.Pick(letters)].Node.Position, after: Dice.Float(1.2f, 3));

        bool Fits(string word) => word.Length == cells.Count
            && word.Zip(cells, (letter, cell) => cell == null ? keys.ContainsKey(letter) : cell == letter).All(fits => fits);
    }

    private static char LetterOf(LetterSettings cell) => cell.letterText.Text[0];
}
