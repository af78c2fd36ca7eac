using HuddleGame.GUI;

namespace Hang_man;

/// <summary>
/// The turns of hangman. A right letter keeps the turn and takes a part off the player's figure; a wrong one adds a part and
/// passes the turn. Whoever opens the last cells wins, and it is a draw once every figure is complete. Arrays are by slot.
/// </summary>
public sealed class HangManManager : Component
{
    public const string PlayParameter = "Play";
    public const float NameSize = 25;

    private const float CurrentNameSize = 30;
    private const float SecondsBeforeWin = 1;
    private const float SecondsBeforeDraw = 0.8f;

    public required Sprite[] skullImages;
    public required Label[] playerNames, playerNamesOnHangman, countText;

    /// <summary>What marks the player to move in the list of turns, by slot.</summary>
    public required Node[] turnMarks;
    public required Label nextTurnText;
    public required Animator textPopAnimator;
    public required Node[] hangMans;
    public required HangManParts[] hangManParts;
    public required LetterBoard board;
    public required Clip correctLetter, deadSfx, wrongLetter, winSfx;
    public readonly int[] scores = new int[PlayerSlots.Count];

    /// <summary>How many parts each figure shows.</summary>
    private readonly int[] _partIndex = new int[PlayerSlots.Count];

    /// <summary>The slots still in the game, in ascending order.</summary>
    private readonly List<int> _playerId = [];

    private int _currentPlayerIndex;

    /// <summary>Every letter tapped, right or wrong: what a lone player's win took.</summary>
    private int _guesses;
    private AudioSource _source = null!;

    /// <summary>How the game ended when everyone was hanged, taken before the word is opened to show it.</summary>
    private Tie _lostNear = Tie.EveryoneLost;

    /// <summary>The players at the table; two unless the menu has said otherwise.</summary>
    public static int PlayerCount => Math.Clamp(Store.GetInt(StoreKeys.PlayerCount, 2), 1, PlayerSlots.Count);

    private PlayerSetting CurrentPlayer => GameManager.instance.playerSetting[_currentPlayerIndex];

    protected override void OnCreate()
    {
        _playerId.AddRange(Enumerable.Range(0, PlayerCount));
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
            hangMans[slot].Active = countText[slot].Node.Parent!.Active = _playerId.Contains(slot);
        MarkCurrentName();
    }

    protected override void OnStart()
    {
        _source = Node.Require<AudioSource>();
        board.CorrectLetter.Add(this, hit => OnCorrectLetter(hit.Cells, hit.Tapped));
        board.WrongLetter.Add(this, SetNextPlayerTurn);
        foreach (var slot in _playerId)
        {
            var setting = GameManager.instance.playerSetting[slot];
            playerNames[slot].Text = playerNamesOnHangman[slot].Text = setting.playerName;
            foreach (var label in (Label[])[playerNamesOnHangman[slot], countText[slot]])
                ColorHelper.SetTextColor(label, setting.playerColor);

            // A name in the list is shown on the gold of the turn's plank as well as on cream.
            ColorHelper.SetTextColor(playerNames[slot], setting.playerColor, HangmanArt.TurnMark);
        }
    }

    private void OnCorrectLetter(LetterSettings[] cells, LetterSettings tapped)
    {
        var slot = _currentPlayerIndex;
        _guesses++;
        _source.PlayOneShot(correctLetter);
        Scores.Add(ref scores[slot]);
        countText[slot].Text = $"{scores[slot]}";
        _partIndex[slot] = Math.Max(0, _partIndex[slot] - 1);
        hangManParts[slot].hangManParts[_partIndex[slot]].Active = false;
        foreach (var cell in cells.Append(tapped))
            ColorHelper.SetTextColor(cell.letterText, CurrentPlayer.playerColor);
        if (board.OpenWordCount == board.HiddenWord.Length)
            Finish(SecondsBeforeWin);
    }

    private void SetNextPlayerTurn()
    {
        var slot = _currentPlayerIndex;
        var parts = hangManParts[slot].hangManParts;
        _guesses++;
        _source.PlayOneShot(wrongLetter);
        parts[_partIndex[slot]++].Active = true;
        if (_partIndex[slot] == parts.Length)
            Hang(slot);
        if (_playerId.Count == 0)
        {
            _lostNear = LostNear();
            board.OpenHiddenWord();
            Finish(SecondsBeforeDraw);
            return;
        }

        _currentPlayerIndex = _playerId.FirstOrDefault(next => next > slot, _playerId[0]);
        MarkCurrentName();
        nextTurnText.Text = HangmanTexts.NextTurn.Format(CurrentPlayer.playerName);
        textPopAnimator.Trigger(PlayParameter);
    }

    private void Hang(int slot)
    {
        skullImages[slot].Node.Active = hangManParts[slot].deadHangMan.Active = true;
        hangManParts[slot].hangManParts[0].Active = false;
        _source.PlayOneShot(deadSfx);
        _playerId.Remove(slot);
    }

    private void MarkCurrentName()
    {
        foreach (var (slot, name) in playerNames.Index())
        {
            var isCurrent = slot == _currentPlayerIndex;
            (turnMarks[slot].Active, name.Underline, name.FontSize) = (isCurrent, isCurrent, isCurrent ? CurrentNameSize : NameSize);
        }
    }

    // The board closes at once, so that no letter tapped during the wait can change the result.
    private void Finish(float wait)
    {
        board.Close();
        After(wait, Win);
    }

    // Against the best of the others' right letters; alone, what solving the word took.
    private Margin WonOn() => PlayerCount == 1
        ? Margin.Saying(HangmanTexts.SolvedIn(_guesses))
        : Margin.Over(scores[..PlayerCount], _currentPlayerIndex, HangmanTexts.Letters);

    // Alone, how near the word came: its cells opened of all of them. Several hanged players simply all lost.
    private Tie LostNear()
    {
        var found = board.OpenWordCount;
        return PlayerCount == 1
            ? Tie.LostAlone(new(board.HiddenWord.Length, () => found, HangmanTexts.OfLetters))
            : Tie.EveryoneLost;
    }

    private void Win()
    {
        _source.PlayOneShot(winSfx);
        if (_playerId.Count == 0)
            GameManager.instance.SetDraw(_lostNear);
        else
            GameManager.instance.SetWinner(CurrentPlayer, WonOn());
    }
}
