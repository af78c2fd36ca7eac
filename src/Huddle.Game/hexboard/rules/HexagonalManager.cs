using HexBoardGame.Runtime;
using HexBoardGame.UI;
using HuddleGame.GUI;

namespace Hexagonal_game;

/// <summary>
/// The referee: counts each seat's pieces, passes the turn, and names the result once nobody but the mover can move.
/// Every new board is a new game. Arrays are indexed by seat.
/// </summary>
public sealed class HexagonalManager : Component
{
    private const float EmptyPanelSeconds = 1;
    private const float SecondsToFirstTurn = 0.5f;
    private const float SecondsToResult = 0.5f;

    /// <summary>Swallows the taps of the scene's first moment.</summary>
    public required Node emptyPanel;

    public required Clip moveSfx, deadSfx, cellKillSfx;
    public required Sprite[] skullImages;
    public required Label[] playerNames, playerCount;

    private readonly List<TileCell>[] _cells = [[], [], [], []];
    private UiBoardMenu _uiBoardMenu = null!;
    private UiMenuElements _uiMenuElements = null!;
    private BoardElementsController _boardElementsController = null!;
    private AudioSource _source = null!;
    private int _playerCount;
    private bool _gameStart, _gameEnd;

    public int RedCount => Count(Provider.Red);
    public int BlueCount => Count(Provider.Blue);
    public int GreenCount => Count(Provider.Green);
    public int YellowCount => Count(Provider.Yellow);

    /// <summary>How many sit at the board.</summary>
    public static int Seated => Math.Clamp(Store.GetInt(StoreKeys.PlayerCount, 2), 0, PlayerSlots.Count);

    // After the capture rule, so that a move is judged with its captures made.
    protected override int StartOrder => 1;

    /// <summary>
    /// Whether a seat has a move. One that is out is told so by a sound. One that is shut in wears no skull: its pieces
    /// still count, and once the board is full every seat is shut in, the winner too.
    /// </summary>
    public bool CanMove(Provider seat)
    {
        if (!Enum.IsDefined(seat))
            return false;
        if (_cells[(int)seat].Exists(_uiBoardMenu.CanMove))
            return true;
        if (Count(seat) == 0)
            _source.PlayOneShot(deadSfx);
        return false;
    }

    protected override void OnCreate()
    {
        _playerCount = Seated;
        for (var seat = 0; seat < _playerCount; seat++)
            playerCount[seat].Node.Parent!.Active = true;
        After(EmptyPanelSeconds, DisableEmptyPanel);
    }

    private void DisableEmptyPanel() => emptyPanel.Active = false;

    protected override void OnStart()
    {
        for (var seat = 0; seat < _playerCount; seat++)
        {
            var setting = GameManager.instance.playerSetting[seat];
            playerNames[seat].Text = setting.playerName;
            ColorHelper.SetTextColor(playerNames[seat], setting.playerColor);
            ColorHelper.SetTextColor(playerCount[seat], setting.playerColor);
        }

        (_source, _uiMenuElements, _uiBoardMenu) = (Node.Require<AudioSource>(), Node.Require<UiMenuElements>(), UiBoardMenu.instance);
        _boardElementsController = _uiMenuElements.controller;
        _boardElementsController.OnAddElement.Add(this, OnElementAdd);
        _boardElementsController.OnRemoveElement.Add(this, taken => RemoveElement(taken.Piece.Provider, taken.Cell));
        _boardElementsController.boardController.OnCreateBoard.Add(this, _ => BeginGame());
    }

    private int Count(Provider seat) => _cells[(int)seat].Count;

    /// <summary>Writes a seat's count on its card, with the skull on it while the seat is out of the game.</summary>
    private void ShowCount(Provider seat)
    {
        playerCount[(int)seat].Text = $"{Count(seat)}";
        skullImages[(int)seat].Node.Active = _gameStart && Count(seat) == 0;
    }

    private void SetState(bool started, bool ended)
    {
        (_gameStart, _gameEnd) = (started, ended);
        _boardElementsController.IsLocked = !_gameStart || _gameEnd;
    }

    private void BeginGame()
    {
        // Whatever the old board still had coming, its first turn or its result, goes with it.
        StopRoutines();
        SetState(started: false, ended: GameManager.instance.IsDecided);
        foreach (var seat in Enum.GetValues<Provider>())
        {
            _cells[(int)seat].Clear();
            ShowCount(seat);
        }

        Run(SetCount());
    }

    private IEnumerator<Wait> SetCount()
    {
        yield return Wait.Seconds(SecondsToFirstTurn);
        SetState(started: true, _gameEnd);
        PreSelect(Provider.Red);
    }

    private void OnElementAdd(Placement placement)
    {
        if (_gameEnd)
            return;
        var mover = placement.Piece.Provider;
        _cells[(int)mover].Add(placement.Cell);
        Log.Debug("added");
        ShowCount(mover);
        if (!_gameStart || !placement.ChangeProvider)
            return;
        if (CheckIfElementsCanMove(mover))
        {
            SetState(started: true, ended: true);
            _uiMenuElements.EndTurns();
            Run(Winners());
            return;
        }

        _uiMenuElements.ChangeProvider(RedCount, BlueCount, YellowCount, GreenCount);
        _source.PlayOneShot(moveSfx);
        PreSelect(_uiMenuElements.SeatToMove);
    }

    private void RemoveElement(Provider seat, TileCell cell)
    {
        _source.PlayOneShot(cellKillSfx);
        _cells[(int)seat].Remove(cell);
        ShowCount(seat);
        if (Count(seat) == 0)
            _source.PlayOneShot(deadSfx);
    }

    /// <summary>Whether the game is over: no seat but the mover's has a move.</summary>
    private bool CheckIfElementsCanMove(Provider mover) =>
        !Enum.GetValues<Provider>().Take(_playerCount).Any(seat => seat != mover && CanMove(seat));

    private void PreSelect(Provider seat)
    {
        if (_cells[(int)seat].FindAll(_uiBoardMenu.CanMove) is [_, ..] free)
            _uiBoardMenu.TryGetNeighbours(GetRandomCell(free));
    }

    private static TileCell GetRandomCell(List<TileCell> cells) => Rng.Pick(cells);

    private IEnumerator<Wait> Winners()
    {
        yield return Wait.Seconds(SecondsToResult);
        GameManager.instance.SetWinnerBySlot([.. _cells.Take(_playerCount).Select(cells => cells.Count)], TieMeasure.Cells);
    }
}
