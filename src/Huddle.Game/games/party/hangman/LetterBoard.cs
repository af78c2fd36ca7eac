using Tools.Extensions.List;

namespace Hang_man;

/// <summary>
/// Draws a word, lays out its closed cells and the alphabet, and tells of each tapped letter whether the word holds it.
/// </summary>
public sealed class LetterBoard : Component
{
    private const float ClosedKeyAlpha = 0.45f;

    /// <summary>One word a line.</summary>
    public required string ruWords, enWords;

    public required Node letterBoardContent, wordContent;
    public required Template<LetterSettings> letterPrefab;

    private readonly string _ruAlphabet = "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ";
    private readonly string _enAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private readonly List<LetterSettings> _hiddenLetters = [];
    private List<string> _words = [];

    /// <summary>Carries the cells just opened and the button that opened them.</summary>
    public Signal<(LetterSettings[] Cells, LetterSettings Tapped)> CorrectLetter { get; } = new();

    public Signal WrongLetter { get; } = new();
    public string HiddenWord { get; private set; } = "";
    public int OpenWordCount { get; private set; }

    /// <summary>The words that may be drawn, in capitals.</summary>
    public IReadOnlyList<string> Words => _words;

    public void OpenHiddenWord()
    {
        foreach (var cell in _hiddenLetters)
        {
            cell.letterText.Node.Active = true;
            (cell.letterText.Color, cell.letterText.Outline) = (Color.White, cell.letterText.Outline with { Color = Palette.Ink });
        }
    }

    /// <summary>Takes no more letters, and fades the untried ones so that nobody reaches for them.</summary>
    public void Close()
    {
        foreach (var key in letterBoardContent.GetAll<LetterSettings>().Where(key => key.button.Interactable))
            (key.button.Interactable, key.Node.Alpha) = (false, ClosedKeyAlpha);
    }

    protected override void OnStart()
    {
        var (list, alphabet) = Phrase.IsEnglish ? (enWords, _enAlphabet) : (ruWords, _ruAlphabet);
        _words = [.. list.ToUpperInvariant().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];
        HiddenWord = _words.RandomItem();
        foreach (var letter in HiddenWord)
        {
            var cell = CreateCell(letter, wordContent);
            cell.button.Interactable = cell.letterText.Node.Active = false;
            _hiddenLetters.Add(cell);
        }

        foreach (var letter in alphabet)
        {
            var key = CreateCell(letter, letterBoardContent);
            key.button.Clicked.Add(this, () => CheckLetter(key));
        }
    }

    private LetterSettings CreateCell(char letter, Node parent)
    {
        var cell = Scenes.Spawn(letterPrefab, parent.Position, parent: parent);
        cell.letterText.Text += letter;
        return cell;
    }

    private void CheckLetter(LetterSettings key)
    {
        key.button.Interactable = false;
        var cells = _hiddenLetters.FindAll(cell => cell.letterText.Text == key.letterText.Text);
        if (cells.Count == 0)
        {
            WrongLetter.Raise();
            return;
        }

        cells.ForEach(cell => cell.letterText.Node.Active = true);
        OpenWordCount += cells.Count;
        CorrectLetter.Raise(([.. cells], key));
    }
}
