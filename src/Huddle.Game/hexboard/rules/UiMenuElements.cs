using Hexagonal_game;
using HexBoardGame.Runtime;
using HuddleGame.GUI;

namespace HexBoardGame.UI;

public readonly record struct PlayerSprites(Picture sprite, PlayerColor color);

/// <summary>The colour that all the marks of possible moves share.</summary>
public sealed class HighlightMaterial
{
    public Color EmisColor { get; set; } = Color.White;
}

/// <summary>Puts the start pieces on every new board, and knows and shows whose turn it is.</summary>
public sealed class UiMenuElements : Component
{
    private const float SecondsToStartPieces = 0.1f;
    private const float NameSize = 45;
    private const float MoverNameSize = 50;

    public required PlayerSprites[] sprites;
    public required Label[] playerNames;
    public required HighlightMaterial cellSelectParticle;
    public required HexagonalManager hexagonalManager;
    public required Animator nextPlayerTextPop;
    public required Label nextPlayerTurn;
    public required BoardElementsController controller;
    public required ItemData red, blue, green, yellow;

    private int _playerCount;

    public Provider SeatToMove { get; private set; }

    private ItemData[] Seats => [red, blue, green, yellow];

    /// <summary>Gives the turn to the next seat that has pieces and a move.</summary>
    public void ChangeProvider(int redElementCount, int blueElementCount, int yellowElementCount, int greenElementCount)
    {
        int[] counts = [redElementCount, blueElementCount, greenElementCount, yellowElementCount];
        var mover = Array.IndexOf(Seats, controller.ElementProvider);
        for (var step = 1; step <= _playerCount; step++)
        {
            var seat = (mover + step) % _playerCount;
            if (counts[seat] == 0 || !hexagonalManager.CanMove((Provider)seat))
                continue;
            GiveTurn(Seats[seat]);
            return;
        }
    }

    /// <summary>The game is over: nobody has the turn, so neither the plate nor the list names anyone.</summary>
    public void EndTurns()
    {
        nextPlayerTurn.Text = "";
        ResetPlayerNameTextStyle();
    }

    protected override void OnCreate()
    {
        _playerCount = HexagonalManager.Seated;
        controller.boardController.OnCreateBoard.Add(this, _ =>
        {
            StopRoutines();
            Run(CreateStartElements());
        });
    }

    private static PlayerSetting SettingOf(ItemData seat) => GameManager.instance.playerSetting[(int)seat.provider];

    private IEnumerator<Wait> CreateStartElements()
    {
        yield return Wait.Seconds(SecondsToStartPieces);
        Array.ForEach(Seats, InitPlayerSprites);
        foreach (var (seat, cell) in StartPieces.For(_playerCount))
            controller.AddElement(Seats[(int)seat], cell, true);

        // A board built once the result is out is only to look at: its game has no turns.
        if (GameManager.instance.IsDecided)
            EndTurns();
        else
            GiveTurn(red);
    }

    private void InitPlayerSprites(ItemData data) =>
        data.artwork = Array.Find(sprites, entry => entry.color == SettingOf(data).playerColor).sprite ?? data.artwork;

    private void ResetPlayerNameTextStyle()
    {
        foreach (var name in playerNames)
            (name.Underline, name.FontSize) = (false, NameSize);
    }

    private void GiveTurn(ItemData seat)
    {
        var (setting, name) = (SettingOf(seat), playerNames[(int)seat.provider]);
        SeatToMove = seat.provider;
        controller.SetElementProvider(seat);
        cellSelectParticle.EmisColor = ColorHelper.GetPlayerColor(setting.playerColor);

        ResetPlayerNameTextStyle();
        (name.Underline, name.FontSize) = (true, MoverNameSize);
        nextPlayerTurn.Text = setting.playerName;
        ColorHelper.SetTextColor(nextPlayerTurn, setting.playerColor);
        nextPlayerTextPop.Trigger("Play");
        UiBoardMenu.instance.ClearHexes();
    }
}
